using System.Collections;

namespace Utilities.Demo;

/// <summary>A card that grows as it opens and shrinks as it closes.</summary>
public abstract class AnimatedPanel : PanelController
{
    private const float TransitionSeconds = 0.3f;

    protected AnimatedPanel(string title, uint color, Rect place)
    {
        enableFXTransition = true;
        Card = Node.AddChild(DemoLook.Card(title, Color.Hex(color), place.Size).At(place.Center.X, place.Center.Y));
    }

    protected Box Card { get; }

    protected override IEnumerator IE_ShowFX() => Animate(0, 1, Ease.OutBack);

    protected override IEnumerator IE_HideFX() => Animate(Card.LocalScale.X, 0, Ease.InQuad);

    private IEnumerator Animate(float from, float to, Ease ease)
    {
        Tweens.Kill(Card);
        Card.Scaled(from).ScaleTo(to, TransitionSeconds).Ease(ease);
        yield return Yielders.Get(TransitionSeconds);
    }
}

/// <summary>The first panel nested in <see cref="Panel1"/>.</summary>
public sealed class Panel1A() : AnimatedPanel("Panel 1A", 0x2e7d6b, new(-380, -200, 500, 360));

/// <summary>The second panel nested in <see cref="Panel1"/>.</summary>
public sealed class Panel1B() : AnimatedPanel("Panel 1B", 0x6b7d2e, new(-120, -200, 500, 360));

/// <summary>Replaces the top panel, which comes back afterwards.</summary>
public sealed class Panel2() : AnimatedPanel("Panel 2", 0x5a3d8a, new(-400, -300, 800, 800));

/// <summary>Opens above the top panel.</summary>
public sealed class Panel3() : AnimatedPanel("Panel 3", 0x8a5a2b, new(-480, -420, 560, 480));

/// <summary>Replaces the top panel for good.</summary>
public sealed class Panel4() : AnimatedPanel("Panel 4", 0x8a3446, new(-400, -300, 800, 800));

/// <summary>Opens above the top panel, as a new copy each time.</summary>
public sealed class Panel5() : AnimatedPanel("Panel 5", 0x2b6f8a, new(-80, -500, 560, 480));
