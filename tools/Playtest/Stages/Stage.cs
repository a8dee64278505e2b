using Torvanne.Content.Scenes;

namespace Torvanne.Playtest.Stages;

/// <summary>
/// Shows pieces that no flow of the game starts, fed through their public operations. <c>--scene Foo</c> opens the class
/// <c>FooStage</c>; its script waits for the captions, and a failed check fails the run.
/// </summary>
internal abstract class Stage : Component
{
    private const int CaptionOrder = 200;
    private const float CurtainSeconds = 1.5f;

    private UiText caption = null!;

    /// <summary>The player record to boot with, unless the command line gives one.</summary>
    public virtual string? Progress => null;

    /// <summary>The scene that the stage stands in; by default the game boots as usual.</summary>
    protected virtual string SceneName => GameContent.StartScene;

    /// <summary>Otherwise a stage in the older menu is spared the daily reward's window, which would cover it.</summary>
    protected virtual bool MeetsDailyReward => false;

    protected static IGameFactory Factory => Service<IGameFactory>();

    protected static SceneObject Player => Factory.Player ?? throw new InvalidOperationException("No race is running");

    public static Stage? Named(string name) =>
        typeof(Stage).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Stage)) && !type.IsAbstract && type.Name == $"{name}Stage")
            .Select(type => (Stage?)Activator.CreateInstance(type))
            .SingleOrDefault();

    public void Open()
    {
        var root = new Template(GetType().Name, root =>
        {
            caption = root.AsCanvas(CaptionOrder).Label("", TypeScale.Caption).Outlined().At(Align.Bottom, 0f, 8f);
            root.Add(this);
        }).Create();
        root.KeepAcrossLoads();
        if (SceneName == MenuScene.Name && !MeetsDailyReward)
            PlayerStats.Instance.UpdateRewardDailyTime(Clock.LocalNow.AddYears(100));

        SceneDirector.Open(SceneDirector.Named(SceneName));
    }

    protected static T Service<T>() where T : class =>
        RunningGame.Service<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} yet");

    /// <summary>The record of a player who has got that far.</summary>
    protected static string AtLevel(int level) => $$$"""{"Progress":{"Level":{{{level}}}}}""";

    protected static Wait UntilState<TState>() => Wait.Until(() => RunningGame.LevelState == typeof(TState).Name);

    /// <summary>Takes the camera from the race and points it.</summary>
    protected static void AimCamera(Vector3 from, Vector3 at, float? fieldOfView = null)
    {
        var camera = Camera.Main!;
        camera.Require<CameraFollower>().Enabled = false;
        camera.FieldOfView = fieldOfView ?? camera.FieldOfView;
        camera.Position = from;
        camera.Owner.LookAt(at);
    }

    protected static void Check(bool holds, string expectation)
    {
        if (!holds)
            Log.Error($"Expected that {expectation}");
    }

    /// <summary>Waits for the condition, and fails the run if it does not come in time.</summary>
    protected static Wait Expect(Func<bool> condition, string expectation, float limitSeconds = 30f)
    {
        var end = Time.RealNow + limitSeconds;
        return Wait.Until(() =>
        {
            var holds = condition();
            Check(holds || Time.RealNow < end, expectation);
            return holds || Time.RealNow >= end;
        });
    }

    /// <summary>Says what is being shown, for the person who watches and the script that waits.</summary>
    protected void Announce(string text) => caption.Text = text;

    protected abstract IEnumerator<Wait> Perform();

    protected sealed override void OnStart() => StartRoutine(PerformWhenReady());

    private IEnumerator<Wait> PerformWhenReady()
    {
        if (SceneName == GameContent.StartScene)
        {
            yield return Wait.Until(() => RunningGame.LevelState is not null);
            yield return Wait.RealSeconds(CurtainSeconds);
        }

        yield return Wait.For(Perform());
    }
}
