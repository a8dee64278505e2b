/*
 * Drives buttons, a scrolling list and an input field through queued pointer and key events, and
 * checks who receives them. Each button made by the Button helper writes its name into clicks, so
 * that list shows both which buttons ran and in what order. Buttons.Tap stands for a press that no
 * control took.
 */
namespace Torvanne.Tests.Engine.Ui;

public sealed class PointerTests : UiTest
{
    private readonly List<string> clicks = [];

    [Fact]
    public void A_press_is_Tap_only_outside_controls_and_stays_what_it_began_as()
    {
        Button(Screen, "Pause");
        // Lies over the button but does not set BlocksPointer, so presses pass through it.
        Element(Screen, "Decoration", 1000f, 1000f).Add(new UiImage());
        var aside = Middle + new Vector2(300f, 0f);

        Press(aside);
        // The pointer ends on the button, yet the press began outside, so it stays a Tap and
        // clicks nothing.
        MoveTo(Middle);
        Assert.True(Buttons.Held(Buttons.Tap));
        Release();
        Assert.False(Buttons.Held(Buttons.Tap));

        Press(Middle);
        MoveTo(aside);
        Assert.False(Buttons.Held(Buttons.Tap));
        Release();
        Assert.Empty(clicks);

        Click(Middle);
        Assert.Equal(["Pause"], clicks);
    }

    /// <summary>
    /// The second listener switches the button off in the middle of the click, and the third must
    /// still run; the exception of the first is reported as one error.
    /// </summary>
    [Fact]
    public void A_click_runs_every_listener_although_one_throws_and_one_removes_the_button()
    {
        var button = Element(Screen, "Go", 100f, 100f).Add(new UiButton());
        button.Clicked += () => throw new InvalidOperationException();
        button.Clicked += () => button.Owner.Active = false;
        button.Clicked += () => clicks.Add("last");

        Click(Middle);

        Assert.Equal(["last"], clicks);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void A_backdrop_keeps_pointer_and_keys_from_what_lies_behind_it()
    {
        Button(Screen, "Pause").Shortcut = Shortcut.Back;
        Camera.Aspect = 4f / 3f;
        var window = Canvas.AddTo(SceneObject.Create("Window"), order: 1).Owner;
        window.Add(new UiImage { BlocksPointer = true });
        Button(window, "Continue", new Vector2(0f, -300f)).Shortcut = Shortcut.Confirm;

        Click(Middle);

        // In the margin below the screen.
        Press(new Vector2(500f, -100f));
        Assert.False(Buttons.Held(Buttons.Tap));
        Release();
        Strike(Buttons.Back);
        Strike(Buttons.Confirm);
        // A covered button can still be located; the result names what covers it.
        Assert.Equal(window, UiQuery.Locate("Pause")!.CoveredBy);

        window.Destroy();
        Strike(Buttons.Back);
        // Pause appears once and last, so the Back struck while the window was open did not reach
        // it.
        Assert.Equal(["Continue", "Pause"], clicks);
    }

    [Fact]
    public void Dragging_a_list_cancels_the_click_and_springs_back_from_the_end()
    {
        var viewport = Element(Screen, "List", 400f, 100f);
        viewport.Add(new UiMask());
        // At 300 the left edges meet: 300 - 500 = -200. The content can travel 1000 - 400 = 600,
        // down to -300.
        var content = Element(viewport, "Content", 1000f, 100f, new Vector2(300f, 0f));
        var list = viewport.Add(new ScrollView { Content = content.Require<UiRect>() });
        Button(content, "Near", new Vector2(-300f, 0f));
        Button(content, "Far", new Vector2(400f, 0f));
        var reported = -1f;
        list.Changed += value => reported = value.X;
        // Far starts at 300 + 400 = 700, outside the viewport's 200, and what the mask hides is
        // not found.
        Assert.Null(UiQuery.Locate("Far"));

        Press(Middle);
        MoveTo(Middle - new Vector2(300f, 0f));
        // 300 of the 600 units have been travelled.
        Assert.Equal(0.5f, reported, 3);
        MoveTo(Middle - new Vector2(900f, 0f));
        Release();
        RunSeconds(2f);
        // The drag went 300 past the end, and after the release the list needs time to spring
        // back.
        Assert.Equal(-300f, list.Content.AnchoredPosition.X, 0.2f);

        Click(UiQuery.Locate("Far")!.Point);
        Assert.Equal(["Far"], clicks);

        // Moving the content directly, without a drag, must be reported too.
        content.LocalPosition = Vector3.Zero;
        RunFrames();
        Assert.Equal(0.5f, reported, 3);
    }

    [Fact]
    public void A_field_takes_the_keyboard_until_Enter_which_then_presses_no_button()
    {
        var field = Element(Screen, "Level", 100f, 100f).Add(new InputField());
        Button(Screen, "Start", new Vector2(300f, 0f)).Shortcut = Shortcut.Confirm;

        Click(Middle);
        // The backspace takes away the 3.
        foreach (var character in "1x23\b")
            InputQueue.Type(character);
        Strike(Buttons.Confirm);

        Assert.False(field.IsEditing);
        Assert.Equal("1x2", field.Text);
        Assert.Empty(clicks);
    }

    private UiButton Button(SceneObject parent, string name, Vector2 position = default)
    {
        var button = Element(parent, name, 100f, 100f, position).Add(new UiButton());
        button.Clicked += () => clicks.Add(name);
        return button;
    }
}
