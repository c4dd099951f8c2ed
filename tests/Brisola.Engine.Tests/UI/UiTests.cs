/*
 * Lays out widgets on a canvas, feeds pointer and key input to the world and checks what the
 * widgets report. Handlers add words to _heard, so the tests can compare which events came and in
 * what order. Input set on World.Input takes effect when frames run, and a widget without a place
 * of its own sits in the middle of the display, which is why most clicks go to half of
 * Display.Size. Sizes are in canvas units and the pointer is in pixels, with Canvas.Scale between
 * them.
 */
namespace Brisola.Engine.Tests.UI;

public class UiTests : EngineTest
{
    readonly List<string> _heard = [];

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void A_pinned_button_keeps_its_corner_and_answers_there_after_a_resize(int width, int height)
    {
        var button = Key().Pinned(Anchor.BottomRight, 48);
        Show(button);
        // Set after the button is shown, so the pinned place has to follow the new size.
        World.ScreenSize = new Vector2(width, height);
        RunFrames();

        // The pointer's y runs up from the bottom. The button is 200 by 100 with a margin of 48,
        // so its centre lies 48 + 100 = 148 in from the right and 48 + 50 = 98 up.
        Click(new Vector2(width, 0) + new Vector2(-148, 98) * Canvas.Scale);

        Assert.Equal(["down", "up", "click"], _heard);
        Assert.True(Pointer.BeganOnWidget);
    }

    [Fact]
    public void A_row_closes_up_over_inactive_children_and_keeps_what_rules_moved()
    {
        Box[] cells = [Cell(100), Cell(100), Cell(100).Growing()];
        Show(Cell(600).Flowing(Flow.Row).Spaced(20).With(cells));
        // Stands for a shift made by other code; the row may set x again but must leave this y
        // alone.
        cells[1].Node.LocalPosition += new Vector3(0, 7, 0);

        cells[0].Node.Active = false;
        RunFrames();

        // The row spans -300 to 300, so the cell that is now first has its centre at -250. The
        // growing cell gets what is left: 600 - 100 - 20 = 480.
        AssertNear(new Vector3(-250, 7, 0), cells[1].Node.Position);
        Assert.Equal(480, cells[2].Size.X);
    }

    [Fact]
    public void Text_wraps_at_the_width_of_what_holds_it()
    {
        // The label is given no width, so the 200 of the cell around it must reach it through the
        // layout.
        var label = new SceneObject("").Add(new Label(new TextStyle(Font.Bold, 40, Colour.White)) { Text = "one two three", Wraps = true });
        Show(Cell(200).With(label));

        Assert.Equal(100, label.Size.Y);
        Assert.InRange(label.Size.X, 100, 200);
    }

    /// <summary>Greedy breaking fills a line and leaves "trophy" alone on the next; even lines keep two, both much narrower.</summary>
    [Fact]
    public void Balanced_text_keeps_its_line_count_and_evens_the_lines()
    {
        Label Paragraph(bool balanced) => new(new TextStyle(Font.Bold, 40, Colour.White)) { Text = "you have won the knight trophy", Wraps = true, Balanced = balanced };
        var (greedy, even) = (Paragraph(false), Paragraph(true));
        Show(Cell(520).With(new SceneObject("").Add(greedy)));
        Show(Cell(520).With(new SceneObject("").Add(even)));

        // Both labels share one style, so equal heights mean equal numbers of lines.
        Assert.Equal(greedy.Size.Y, even.Size.Y);
        Assert.InRange(even.Size.X, 0, greedy.Size.X * 0.8f);
    }

    [Fact]
    public void The_release_reaches_a_button_that_was_hidden_while_held_but_is_no_click()
    {
        var button = Key().OnKeys(Input.Key.Shift);
        Show(button);
        World.Input.SetKey(Input.Key.Shift, true);
        RunFrames();
        // The button has taken the key press, so the rest of the game must not see it as well.
        Assert.False(Keyboard.WentDown(Input.Key.Shift));

        // Hidden between press and release: the holder still needs its "up", or it would act as if
        // held for good, but no click may follow.
        button.Node.Active = false;
        World.Input.SetKey(Input.Key.Shift, false);
        RunFrames();

        Assert.Equal(["down", "up"], _heard);
    }

    [Fact]
    public void Losing_focus_lets_go_without_a_click()
    {
        Show(Key());
        World.Input.MovePointer(Display.Size / 2);
        World.Input.SetButton(true);
        RunFrames();

        // The mouse button is never released here, so the "up" can come only from the loss of
        // focus.
        World.SetFocus(false);
        RunFrames();

        Assert.Equal(["down", "up"], _heard);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void A_modal_screen_blocks_pointer_and_keys_and_a_toast_blocks_nothing(bool isModal, int clicks)
    {
        // Drawn above the button and covering it, with nothing on it to press. Without IsModal
        // both the pointer and the key get through, which makes two clicks; with it neither does.
        Scene.Add(new SceneObject("over", new Canvas { Order = 1, IsModal = isModal }, Cell(500)));
        Show(Key().OnKeys(Input.Key.Z));

        Click(Display.Size / 2);
        // Keeps the key press from being dropped as the second half of a double click.
        RunSeconds(0.5f);
        World.Input.SetKey(Input.Key.Z, true);
        // Press and release fall within one frame, and the click must be noticed all the same.
        World.Input.SetKey(Input.Key.Z, false);
        RunFrames(2);

        Assert.Equal(clicks, _heard.Count(what => what == "click"));
    }

    [Fact]
    public void A_greyed_button_refuses_a_press_without_a_click_until_it_is_usable_again()
    {
        var button = Key();
        button.Refused += () => _heard.Add("refused");
        button.Interactable = false;
        Show(button);

        Click(Display.Size / 2);
        Assert.Equal(["refused"], _heard);

        button.Interactable = true;
        RunSeconds(0.5f);
        Click(Display.Size / 2);
        Assert.Equal(["refused", "down", "up", "click"], _heard);
    }

    [Fact]
    public void A_double_click_counts_once()
    {
        Show(Key());

        Click(Display.Size / 2);
        // Comes only two frames after the first click, too soon to count as another.
        Click(Display.Size / 2);

        Assert.Single(_heard, "click");
    }

    [Fact]
    public void Pressing_the_toggle_that_is_on_raises_it_again()
    {
        var group = new ToggleGroup();
        // The second toggle stands 300 to the side, so clicks in the middle reach only the first.
        var (first, second) = (Cell(100).Node.Add(new Toggle { Group = group }), Cell(100).Shifted(300, 0).Node.Add(new Toggle { Group = group }));
        first.Changed += isOn => _heard.Add($"{isOn}");
        second.Show(true);
        Show(first, second);

        Click(Display.Size / 2);
        RunSeconds(0.5f);
        // Within a group a press on the toggle that is on reports True again and does not switch
        // it off, so a listener can act on a repeated choice.
        Click(Display.Size / 2);

        Assert.Equal(["True", "True"], _heard);
        Assert.False(second.IsOn);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_and_clicks_nothing_and_a_clipped_item_is_out_of_reach()
    {
        var buttons = Enumerable.Range(0, 10).Select(_ => Key()).ToArray();
        // Ten buttons of height 100 share a window of 300, so the fifth, 400 to 500 down the list,
        // begins out of reach.
        var list = new SceneObject("").Add(new Scroller { Flow = Flow.Column, Height = 300 }).With(buttons);
        Show(list);
        Assert.False(World.Ui.CanPress(buttons[4]));

        World.Input.MovePointer(Display.Size / 2);
        World.Input.SetButton(true);
        World.Input.MovePointer(Display.Size / 2 + new Vector2(0, 200));
        RunFrames(2);
        World.Input.SetButton(false);
        RunFrames();

        // The drag of 200 pixels comes to 300 canvas units. The window then shows 300 to 600 of
        // the list, with the fifth button inside it.
        Assert.Equal(300, list.Travel, 0.01f);
        Assert.True(World.Ui.CanPress(buttons[4]));
        Assert.DoesNotContain("click", _heard);
    }

    [Fact]
    public void Keys_work_the_stick_only_while_it_shows()
    {
        var knob = Cell(50);
        var stick = Cell(200).With(knob, new Joystick { Knob = knob.Node });
        Show(stick);
        World.Input.SetKey(Input.Key.W, true);
        // A letter key and an arrow key combine into one diagonal, which must have length 1 and
        // not the square root of 2.
        World.Input.SetKey(Input.Key.Right, true);
        RunFrames();
        AssertNear(new Vector3(1, 1, 0).Unit, new Vector3(Joystick.Axes, 0));

        // Both keys are still held, so the axes can return to zero only because the stick is
        // hidden.
        stick.Node.Active = false;
        RunFrames();

        Assert.Equal(Vector2.Zero, Joystick.Axes);
    }

    static Box Cell(float width) => new SceneObject("cell").Add(new Box { Width = width, Height = 100 });

    /// <summary>
    /// Each call builds a separate canvas, so two calls give two independent screens and not one
    /// shared layout.
    /// </summary>
    static void Show(params IScenePart[] parts) => Scene.Add(new SceneObject("screen", new Canvas()).With(parts));

    Button Key() => Cell(200).OnHold(() => _heard.Add("down"), () => _heard.Add("up")).OnClick(() => _heard.Add("click")).Node.Get<Button>();

    /// <summary>
    /// The pointer moves first because a press counts where the pointer is. Press and release are
    /// queued together, and the frames afterwards let the widgets handle them.
    /// </summary>
    void Click(Vector2 pixel)
    {
        World.Input.MovePointer(pixel);
        World.Input.SetButton(true);
        World.Input.SetButton(false);
        RunFrames(2);
    }
}
