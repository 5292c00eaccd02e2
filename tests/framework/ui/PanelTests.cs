/*
 * Checks how PanelController stacks, hides and copies panels, and how buttons and transitions
 * behave on them. The constructor puts three panels under one root, which is made active by hand
 * because no test pushes it. The stack tests push and pop through the root or a child, and step
 * frames where showing or hiding needs time to finish. The nested Panel counts its Init calls and
 * makes its hide effect last 0.05 s.
 */
using System.Collections;

namespace Utilities.Tests;

public sealed class PanelTests : FrameworkFixture
{
    private readonly Panel root = new();
    private readonly Panel a = new();
    private readonly Panel b = new();
    private readonly Panel c = new();

    public PanelTests()
    {
        root.Node.Active = true;
        Scenes.Current.Add(Canvas.Create().Holding(root.Holding(a, b, c)));
    }

    [Fact]
    public void Back_closes_the_front_most_panel_whoever_asks_and_brings_back_the_one_below()
    {
        // The popup goes into b's own stack, one level below the root's. A back request made to a,
        // which is hidden by then, has to reach it there before b itself is closed.
        Panel popup = b.Node.AddChild(new Panel());
        root.PushPanelToTop(a);
        root.PushPanel(b, keepCurrentInStack: true);
        b.PushPanelToTop(popup);
        Step(6);
        Assert.False(a.Node.Active);

        a.Back();
        Assert.Equal((false, true), (popup.Node.Active, b.Node.Active));
        a.Back();
        Assert.Equal((false, true), (b.Node.Active, a.Node.Active));
    }

    [Fact]
    public void A_locked_panel_survives_every_pop_and_a_push_goes_above_it()
    {
        root.PushPanelToTop(a);
        root.PushPanelToTop(b);
        b.Lock(true);
        root.PopPanel();
        // Without keepCurrentInStack the push would take b off, but b is locked, so c lands above
        // it. The stack is listed from the top: c, b, a.
        root.PushPanel(c, keepCurrentInStack: false);
        Assert.Equal([c, b, a], root.Panels);
        root.PopAllPanels();
        Assert.Equal([b], root.Panels);
        Assert.True(b.Node.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_panel_pushed_while_it_hides_ends_shown_and_can_be_closed_again(bool withTransition)
    {
        int hides = 0;
        a.enableFXTransition = withTransition;
        a.onDidHide += () => hides++;
        root.PushPanelToTop(a);
        Step(6);
        root.PopPanel();
        // No step comes between the pop and this push, so the hide has had no frame to finish in.
        // It must still be counted once, and the later pop brings the count to two.
        root.PushPanelToTop(a);
        Step(10);
        Assert.Equal((true, true, false, 1), (a.Node.Active, a.IsShowing, a.IsTransiting, hides));
        root.PopPanel();
        Step(6);
        Assert.Equal((false, 2), (a.Node.Active, hides));
    }

    [Fact]
    public void A_template_is_copied_once_and_a_one_time_template_at_every_opening()
    {
        Panel lazy = Template.Of(() => new Panel());
        Panel once = Template.Of(() => new Panel { useOnce = true });
        // Both calls must give one instance, and the single Init shows that the second call made
        // no further copy.
        Assert.Same(root.PushPanelToTop(ref lazy), root.CreatePanel(ref lazy));
        Assert.Equal(1, lazy.Inits);

        Panel first = root.PushPanelToTop(ref once);
        Step(6);
        root.PopPanel();
        Step(10);
        // A one-time copy is destroyed after it has hidden and leaves the cache, so the next push
        // has to make another from the same template.
        Assert.False(first.IsAlive());
        Assert.Null(root.GetCachedPanel(once));
        Assert.Same(root.PushPanelToTop(ref once), root.GetCachedPanel(once));
    }

    [Fact]
    public void A_greyed_button_runs_its_inactive_action_in_place_of_its_listeners()
    {
        var heard = new List<string>();
        Image face = new Image().OnBox();
        SimpleTextButton button = root.Node.AddChild(new SimpleTextButton(face, new Label()).OnBox().Holding(face));
        ButtonSound.Play = () => heard.Add("sound");
        button.Clicked.Add(() => heard.Add("listener"));
        button.SetUpEvent(() => heard.Add("replaced"));
        // SetUpEvent holds one action, so this one ousts the one before, while the listener in
        // Clicked stays beside it.
        button.SetUpEvent(() => heard.Add("event"));
        string Click()
        {
            heard.Clear();
            Tap(Vector2.Zero);
            return string.Join(' ', heard);
        }

        Assert.Equal("sound listener event", Click());
        button.SetEnable(false);
        Assert.Equal(("", true), (Click(), face.Box.Grey));
        button.SetInactiveStateAction(() => heard.Add("why"));
        // A greyed button plays no sound and calls no listener. Without an inactive action the
        // click did nothing; with one, that action runs and the SetUpEvent action follows it.
        Assert.Equal("why event", Click());
    }

    [Fact]
    public void A_button_dips_about_its_chosen_corner_and_its_pieces_stay_put_when_it_moves_their_pivots()
    {
        Image face = new Image().OnBox();
        Box badge = new Box().Sized(40, 40);
        JustButton button = root.Node.AddChild(new JustButton(face).OnBox().Holding(face, badge));
        (face.Box.Size, button.PivotForFX) = (new(200, 100), PivotForScale.TopRight);
        button.relatedObjects.Add(badge);
        Step();
        string Places() => string.Join(' ', new[] { face.Box.CanvasRect, badge.CanvasRect }.Select(At));
        string before = Places();

        button.RefreshPivot();
        Assert.Equal(before, Places());
        Assert.Equal((Anchor.TopRight, Anchor.TopRight), (face.Box.Pivot, badge.Pivot));
        button.SetPivot(badge, Anchor.BottomLeft);
        button.SetPivot(null, Anchor.BottomLeft);
        Assert.Equal((before, Anchor.BottomLeft), (Places(), badge.Pivot));

        Input.PostPress(Vector2.Zero);
        Step();
        // Pressing scales to 0.95: 200 by 100 becomes 190 by 95, and 40 by 40 becomes 38 by 38.
        // The top right corners stay at 100,50 and 20,20, so both pieces shrink about them. Had
        // the badge kept the bottom left pivot set above, its corner would have moved to 18,18.
        Assert.Equal("100,50 190,95 20,20 38,38", Places());
    }

    /// <summary>
    /// Gives the top right corner first and then the size, in whole units and whatever the culture
    /// of the machine.
    /// </summary>
    private static string At(Rect rect) =>
        FormattableString.Invariant($"{rect.Right:0},{rect.Top:0} {rect.Width:0},{rect.Height:0}");

    [Fact]
    public void A_stack_logs_under_its_name_and_a_back_button_closes_its_panel()
    {
        a.Node.Name = "Shop";
        Logged.Clear();
        a.Log("opened");
        a.LogError("no stock");
        Assert.Equal(
            [(LogLevel.Info, "[Shop] opened"), (LogLevel.Error, "[Shop] no stock")],
            Logged.Select(entry => (entry.Level, entry.Message))
        );
        Logged.Clear();

        root.PushPanelToTop(a);
        Step(2);
        a.BtnBack_Pressed();
        Step(2);
        Assert.False(a.Node.Active);
    }

    [Fact]
    public void A_transition_slides_in_from_beyond_the_left_edge_and_out_beyond_the_right()
    {
        root.Box.Size = new(1000, 1000);
        a.Box.Size = new(400, 300);
        a.Box.AnchoredPosition = new(30, 20);
        root.PushPanelToTop(a);
        var fx = new TransitionFX(a, a.Box.AnchoredPosition);

        fx.TransitLeftToMid(0.5f);
        // The panel is just out of sight when its centre is half of both widths away: 1000 / 2 +
        // 400 / 2 = 700, negative on the left. The resting place at x = 30 plays no part in this,
        // and serves only as the end of the slide in.
        Assert.Equal(-700, a.Box.AnchoredPosition.X);
        Pass(0.6f);
        Assert.Equal(new Vector2(30, 20), a.Box.AnchoredPosition);

        fx.TransitMidToRight(0.5f);
        fx.Fade(1, 0, 0.5f);
        Pass(0.6f);
        Assert.Equal((700f, 0f), (a.Box.AnchoredPosition.X, a.Box.Alpha));
    }

    private sealed class Panel : PanelController
    {
        public int Inits { get; private set; }

        public override void Init() => Inits++;

        protected override IEnumerator IE_HideFX()
        {
            yield return Wait.Seconds(0.05f);
        }
    }
}
