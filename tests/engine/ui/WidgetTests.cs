namespace Vellmarch.Engine.Tests;

public sealed class WidgetTests : RunFixture
{
    private static T Show<T>(T thing)
        where T : ISceneObject
    {
        Scenes.Current.Add(Canvas.Create()).Node.AddChild(thing);
        Layout.Update();
        return thing;
    }

    private Button NewButton(string name)
    {
        Button button = new Button().OnBox(name);
        button.Clicked.Add(() => Trace.Add(name));
        return button;
    }

    private void Click(float x, float y)
    {
        Input.PostPress(new Vector2(x, y));
        Input.PostRelease(new Vector2(x, y));
        Step();
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        Input.PostPress(from);
        Input.PostMove(to);
        Input.PostRelease(to);
        Step();
    }

    [Fact]
    public void A_row_skips_inactive_children_and_shares_spare_room_by_weight()
    {
        Box left = new Box().Sized(100),
            one = new Box().FillWidth(),
            three = new Box().FillWidth().Weighted(3);
        Show(Stack.Row(10, left, new Box().Hidden(), one, three).Wide(520));
        Assert.Equal([-260, -150, -40], new[] { left, one, three }.Select(box => MathF.Round(box.CanvasRect.Left)));
        Assert.Equal(300, three.Width, 0.01);
    }

    [Fact]
    public void A_text_fits_its_box_then_wraps_then_shrinks_and_says_when_even_that_fails()
    {
        Label label = Show(new Label("aaaa <color=red>bbbb</color>") { FontSize = 64, MinFontSize = 32 }.OnBox());
        float line = label.Box.Height;
        Assert.Equal(9, label.CharacterCount);

        label.Wide(200);
        Layout.Update();
        Assert.Equal(2 * line, label.Box.Height, 0.01);
        label.High(line);
        Assert.False(label.Overflows);
        Assert.True(label.TextSize.Y < line);
        label.Wide(40);
        Assert.True(label.Overflows);
    }

    [Fact]
    public void Clicks_go_to_the_topmost_hit_and_to_the_world_only_when_no_UI_is_above()
    {
        Button top = NewButton("top").At(50, 0);
        Show(new Box().Holding(NewButton("under"), top));
        Scenes.Current.Host(new TapTarget { Area = new Rect(-5, -5, 10, 10) }).Tapped.Add(_ => Trace.Add("world"));
        Click(25, 0);
        Click(-25, 0);
        Click(300, 0);
        Drag(new Vector2(90, 0), new Vector2(-25, 0));
        top.Interactable = false;
        Click(25, 0);
        Saw("top under world");
    }

    [Fact]
    public void No_click_is_lost_however_many_arrive_between_frames()
    {
        Show(NewButton("click"));
        for (int i = 0; i < 40; i++)
        {
            Input.PostPress(Vector2.Zero);
            Input.PostRelease(Vector2.Zero);
        }
        Step(40);
        Assert.Equal(40, Trace.Count);
    }

    [Fact]
    public void A_gesture_keeps_its_pick_and_ends_even_when_its_origin_is_destroyed()
    {
        Button button = Show(NewButton("click"));
        Input.Released.Add(gesture => Trace.Add($"{gesture.PickedUi?.Name}:{gesture.IsOverUi}"));
        Input.PostPress(Vector2.Zero);
        button.Node.Destroy();
        Step();
        Input.PostRelease(new Vector2(400, 400));
        Step();
        Saw("click:True");
    }

    [Fact]
    public void A_drag_that_begins_on_a_button_scrolls_instead_of_clicking()
    {
        ScrollView view = new ScrollView().OnBox().Sized(300);
        view.Content = Stack.Column(0, Enumerable.Range(0, 10).Select(i => NewButton($"b{i}").Node)).Box;
        Show(view);
        Drag(new Vector2(0, -100), new Vector2(0, 100));
        Assert.Equal(200, view.Offset, 0.01);
        view.Position = 0;
        Click(0, -100);
        Click(0, 200);
        Saw("b9");
        Input.PostMove(Vector2.Zero);
        Input.PostWheel(50);
        Step();
        Assert.Equal(1, view.Position);
    }

    [Fact]
    public void A_recycling_list_holds_only_what_is_in_view_and_keeps_its_place_on_reload()
    {
        RecyclingList list = Show(
            new RecyclingList { Source = new Numbers() }
                .OnBox()
                .Sized(250)
        );
        string InView() => string.Join(' ', list.VisibleCells.Select(cell => ((Label)cell).Text));

        list.Reload();
        Assert.Equal("0 1 2", InView());
        list.JumpToIndex(500, 0.5f);
        list.Reload();
        Assert.Equal("499 500 501", InView());
        list.Offset -= 100;
        Step();
        Assert.Equal("498 499 500", InView());
        Assert.Equal(3, list.Content.Children.Count);
    }

    [Fact]
    public void A_group_switches_the_old_toggle_off_first_and_a_silent_set_tells_nobody()
    {
        var group = new ToggleGroup();
        Toggle[] toggles =
        [
            new Toggle { Group = group, IsOn = true }.OnBox("a"),
            new Toggle { Group = group }.OnBox("b"),
        ];
        foreach (Toggle toggle in toggles)
            toggle.Changed.Add(on => Trace.Add($"{toggle.Node.Name}={on}"));
        Show(Stack.Row(0, toggles[0], toggles[1]));
        Click(50, 0);
        Click(50, 0);
        toggles[1].IsOn = true;
        toggles[0].SetSilently(true);
        Saw("a=False b=True");
        Assert.False(toggles[1].IsOn);
    }

    [Fact]
    public void A_field_edits_whole_characters_and_ends_before_the_click_that_takes_its_focus()
    {
        Label label = new Label().OnBox();
        Image caret = new Image().OnBox();
        InputField field = new InputField(label, caret).OnBox().Holding(label, caret);
        field.EditEnded.Add(Trace.Add);
        Show(Stack.Row(0, field, NewButton("save")));
        Click(-50, 0);
        Input.PostText("Việ😀t");
        Input.PostKeyDown(Key.Left);
        Input.PostKeyDown(Key.Backspace);
        Click(50, 0);
        Saw("Việt save");
    }

    [Fact]
    public void The_world_draws_by_depth_through_the_camera_and_the_UI_above_it_unmoved()
    {
        Scenes.Current.Host(new SpriteRenderer(Sprite.White) { Color = Color.Red }).AtDepth(-200);
        Scenes.Current.Host(new SpriteRenderer(Sprite.White) { Color = Color.Green }).AtDepth(1100);
        Scenes.Current.Host(new Camera()).At(1, 0);
        Show(
            new Image(Sprite.White) { Color = Color.Blue }
                .OnBox()
                .AtDepth(5000)
        );
        Assert.Equal(
            [(Color.Green, -150), (Color.Red, -150), (Color.Blue, -50)],
            Run.Draw().Quads.ToArray().Select(quad => (quad.A.Color, Maths.RoundToInt(quad.A.Position.X)))
        );
    }

    private sealed class Numbers : IListSource
    {
        private readonly Label template = Template.Of(() => new Label().OnBox());

        public int Count => 1000;

        public float SizeOf(int index) => 100;

        public Component CellAt(RecyclingList list, int index) =>
            list.Take(template).Also(cell => cell.Text = $"{index}");
    }
}
