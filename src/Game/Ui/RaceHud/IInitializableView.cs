namespace Torvanne.Scripts.Ui;

/// <summary>A view that is bound to what it shows after it has been created.</summary>
public interface IInitializableView<in T>
{
    void Initialize(T initObject);
}
