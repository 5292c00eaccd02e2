namespace Vellmarch.UI;

/// <summary>What a button's or a bar's colour says.</summary>
public enum Tone
{
    /// <summary>Blue.</summary>
    Neutral,

    /// <summary>Gold: the one obvious action of a screen.</summary>
    Main,

    /// <summary>Green.</summary>
    Confirm,

    /// <summary>Red: it destroys or leaves something.</summary>
    Danger,

    /// <summary>Purple: rare and premium things.</summary>
    Special,

    /// <summary>The colour of a card: it should not draw the eye.</summary>
    Quiet,
}

/// <summary>The colours and measures of every screen. One edit here restyles the game.</summary>
public static class Theme
{
    public const float TitleSize = 64;
    public const float HeadingSize = 48;
    public const float ButtonTextSize = 44;
    public const float BodySize = 36;
    public const float CaptionSize = 30;
    public const float SmallestTextSize = 28;

    /// <summary>The margin at the screen's edges and inside panels.</summary>
    public const float Margin = 28;

    /// <summary>The usual room between neighbours.</summary>
    public const float Gap = 20;

    public const float ButtonHeight = 116;
    public const float ButtonWidth = 360;
    public const float SmallButtonSize = 96;
    public const float PopupWidth = 940;

    public static readonly Color Ink = Color.Hex(0x1b1430);
    public static readonly Color Muted = Color.Hex(0xbdb4ee);
    public static readonly Color Gold = Color.Hex(0xffd83d);
    public static readonly Color Good = Color.Hex(0x7be36b);
    public static readonly Color Bad = Color.Hex(0xff6b74);
    public static readonly Color Cool = Color.Hex(0x6fdcff);
    public static readonly Color Glow = Color.Hex(0xa98bff);
    public static readonly Color Dim = Color.Hex(0x0d0920, 0.78f);

    private static readonly string[] elements = ["electric", "metallic", "nitrogen", "lava"];

    /// <summary>The colour of a rank from 1 (C) to 5 (SS); white for any other.</summary>
    public static Color RankColor(int rank) => Paint.Find($"rank{rank}")?.Base ?? Color.White;

    /// <summary>The colour of an element from 1 to 4; white for any other.</summary>
    public static Color ElementColor(int element) =>
        Paint.Find(elements.ElementAtOrDefault(element - 1) ?? "")?.Base ?? Color.White;

    /// <summary>A frame of the kit in a tone's colour.</summary>
    public static Sprite In(this Sprite frame, Tone tone) =>
        frame.With(
            tone switch
            {
                Tone.Main => "main=gold",
                Tone.Confirm => "main=green",
                Tone.Danger => "main=red",
                Tone.Special => "main=purple",
                Tone.Quiet => "main=card",
                _ => "main=blue",
            }
        );
}
