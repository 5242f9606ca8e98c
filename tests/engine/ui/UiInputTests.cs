/*
 * Checks how touches and keys reach buttons, sliders, scroll views and text inputs. Tests place
 * controls on the fixture's canvas, send a path through Touch, and compare the results with what
 * the control reported. Buttons made by Counting share one counter, so a test's total covers all
 * its touches. Most touches aim at Middle, where Put centres a widget by default.
 */
namespace Zandora.Tests;

public class UiInputTests : UiFixture
{
    /// <summary>
    /// The centre of the 1280 by 720 window.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    private int clicks;

    [Theory]
    [InlineData("nothing", 1, true)]
    [InlineData("paused", 1, true)]
    [InlineData("covered by a label", 1, true)]
    [InlineData("covered by an image", 0, true)]
    [InlineData("covered by a higher canvas", 0, true)]
    [InlineData("group not interactable", 0, true)]
    [InlineData("group lets presses through", 0, false)]
    [InlineData("canvas off", 0, false)]
    [InlineData("shrunk away", 0, false)]
    [InlineData("clipped", 0, false)]
    public void A_press_reaches_a_button_unless_something_is_in_the_way(string obstacle, int expectedClicks, bool overUi)
    {
        // The group covers x from 670 to 690, while its button is shifted back to be centred on
        // Middle. The press thus lands on the button but outside the group's rectangle, which is
        // what the "clipped" case needs.
        var group = Put(Root, new CanvasGroup(), 20, 20, x: 40);
        var button = Counting(group, x: -40);
        switch (obstacle)
        {
            case "paused": Time.Scale = 0; break;
            case "covered by a label": Put(Root, new Label { Text = "字" }, 200, 200); break;
            case "covered by an image": Put(Root, new Image(), 200, 200); break;
            case "covered by a higher canvas":
                Put(new SceneObject("Above").Add(new Canvas { SortingOrder = 1 }), new Image(), 200, 200);
                // Switching Root off and on makes it the canvas enabled last, so the other one has
                // to win by its SortingOrder.
                Root.Enabled = false;
                Root.Enabled = true;
                break;
            // A group that isn't interactable still stops the press, so the pointer counts as over
            // the interface; with BlocksRaycasts off it doesn't.
            case "group not interactable": group.Interactable = false; break;
            case "group lets presses through": group.BlocksRaycasts = false; break;
            case "canvas off": Root.Enabled = false; break;
            case "shrunk away": button.Transform.LocalScale = Vector3.Zero; break;
            case "clipped": group.UiRect.ClipsChildren = true; break;
        }

        Touch(Middle);

        Assert.Equal((expectedClicks, overUi), (clicks, UiInput.IsPointerOverUi(Middle)));
    }

    [Fact]
    public void A_click_needs_both_press_and_release_on_the_button()
    {
        Counting(Root);
        Touch(Middle, Vector2.Zero);
        Touch(Vector2.Zero, Middle);
        Assert.Equal(0, clicks);

        // The button reaches 50 units from its centre, so a finger that slides 30 is still on it
        // and clicks.
        Touch(Middle, Middle + new Vector2(30, 0));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_world_button_is_pressed_where_it_is_seen_unless_the_screen_covers_it()
    {
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 30 });
        camera.Transform.Position = new Vector3(20, 30, -20);
        camera.Transform.LookAt(Vector3.Zero);
        var panel = new SceneObject("Panel").Add(new Canvas { InWorld = true, FacesCamera = true });
        (panel.Transform.Position, panel.Transform.LocalScale) = (new Vector3(3, 1, 2), new Vector3(0.03f));
        var seenAt = Counting(panel, x: 80).UiRect.ScreenCenter();

        Touch(seenAt);
        // Misses the button to the side. With the last touch covered by the full-screen image,
        // only the first may count.
        Touch(seenAt + new Vector2(70, 0));
        Put(Root, new Image(), 1280, 720);
        Touch(seenAt);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_slider_follows_the_finger_to_its_ends_and_can_be_set_quietly()
    {
        var slider = Pressable(Root, new Slider(), 200, 40);
        List<float> heard = [];
        slider.OnValueChanged.Add(heard.Add);

        // The slider spans 540 to 740, so 640 gives 0.5 and 690 gives 0.75, however far the finger
        // strays in height. 1200 is clamped to 1, and 1250 changes nothing and so isn't heard
        // again.
        Touch(Middle, Middle + new Vector2(50, 90), new Vector2(1200, 0), new Vector2(1250, 0));
        slider.SetValueWithoutNotify(0.1f);

        Assert.Equal([0.5f, 0.75f, 1], heard);
    }

    [Fact]
    public void Dragging_a_scroll_view_moves_it_along_its_axis_without_a_click_and_it_springs_back()
    {
        var view = Pressable(Root, new ScrollView { Vertical = false }, 200, 200);
        // At x 200 the content's left edge meets the view's, which is one end of its travel.
        view.Content = Put(view, new Graphic(), 600, 200, x: 200).UiRect;
        Counting(view.Content, x: -200);

        // Holding still for 40 frames lets the content be measured at rest: 200 - 80 = 120, with
        // the vertical 20 ignored. The button moved along under the finger, so it's the drag that
        // must prevent the click.
        Touch([Middle, .. Enumerable.Repeat(Middle + new Vector2(-80, 20), 40)]);
        Near(new(120, 0), view.Content.AnchoredPosition);
        Assert.Equal(0, clicks);

        // Pulls far past the left end; 90 frames, or 1.5 s, are allowed for the return to 200.
        Touch(Middle, Middle + new Vector2(400, 0));
        Step(90);
        Near(new(200, 0), view.Content.AnchoredPosition);
    }

    [Fact]
    public void Typing_goes_to_an_input_only_while_it_has_the_focus()
    {
        var input = Pressable(Root, new TextInput(), 200, 40);
        Touch(Middle);
        Input.Device.Typed = "123";
        Step();
        Input.Device.Keys.Add(Key.Backspace);
        // Touching the input again keeps its focus. Two frames pass here, yet the Backspace may
        // take just one letter, leaving "12".
        Touch(Middle);
        // Touching elsewhere takes the focus away, so the "9" must not arrive.
        Touch(Vector2.Zero);
        Input.Device.Typed = "9";
        Step();

        Assert.Equal("12", input.Text);
    }

    private Button Counting(SceneMember parent, float x = 0)
    {
        var button = Pressable(parent, new Button(), 100, 100, x);
        button.OnClick.Add(() => clicks++);
        return button;
    }
}
