namespace Torvanne.Scripts.Ui;

/// <summary>Marks the component of a list button; its type is the key to the button's template.</summary>
public interface IButton;

/// <summary>Creates the list buttons of the garage screens.</summary>
public interface IButtonFactory
{
    TButton CreateButton<TButton>(SceneObject parent) where TButton : class, IButton;
}

/// <summary>Finds a button's template by the type of its component, among those of one resource folder.</summary>
public sealed class ButtonFactory : Factory, IButtonFactory
{
    public const string ButtonsPath = "UI/Buttons";

    private readonly Dictionary<Type, Template> _buttonDictionary =
        Assets.LoadAll<Template>(ButtonsPath).ToDictionary(template => ButtonOf<IButton>(template.Prototype).GetType());

    public TButton CreateButton<TButton>(SceneObject parent) where TButton : class, IButton =>
        ButtonOf<TButton>(Instantiate(_buttonDictionary[typeof(TButton)], parent));

    private static T ButtonOf<T>(SceneObject root) where T : class =>
        root.GetInChildren<T>(includeInactive: true) ?? throw new InvalidOperationException($"{root.Name} carries no button");
}
