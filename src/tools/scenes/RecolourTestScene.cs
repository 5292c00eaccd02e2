/*
 * Builds a scene with a camera and one idle skeleton, whose node also carries the
 * SkeletonChangeColorTest that recolours it. The one-argument Build supplies the default slot
 * groups, while the other takes the caller's and returns the component.
 */
namespace Vellmarch.Tools;

/// <summary>One character whose groups of slots take a colour of a palette every two seconds.</summary>
public static class RecolourTestScene
{
    public const string Figure = "heroes/roster/hero4";

    /// <summary>
    /// Each group draws independently, so two groups can show the same colour at once.
    /// </summary>
    public static readonly Color[] Palette =
    [
        Color.Hex(0xff6b74),
        Color.Hex(0x7be36b),
        Color.Hex(0x6fdcff),
        Color.Hex(0xffd83d),
        Color.Hex(0xa98bff),
    ];

    public static void Build(Scene scene) => Build(scene, Groups());

    public static SkeletonChangeColorTest Build(Scene scene, List<ListParts> groups)
    {
        scene.Add(new Camera().OnNode().Plus(new ResolutionFixer()));
        var figure = new SkeletonAnimation(SkeletonData.Load(Figure), "idle");
        // Filled before it joins the node, because its loop calls ChangeColor, which needs
        // _skelAnim, before the first wait. The spread copies Palette, so editing Colors leaves it
        // intact.
        var test = new SkeletonChangeColorTest
        {
            _skelAnim = figure,
            Colors = [.. Palette],
            parts = groups,
        };
        scene.Add(figure.OnNode("Figure").Scaled(2.5f).At(0, -3).Plus(test));
        return test;
    }

    /// <summary>The figure's slots, grouped by what they dress.</summary>
    public static List<ListParts> Groups() =>
        [
            new() { parts = ["cape", "back", "tail"] },
            new() { parts = ["body", "arm", "hand", "legL", "legR"] },
            new() { parts = ["head", "hat", "crest", "locks"] },
            new() { parts = ["weapon", "pad", "emblem"] },
            new() { parts = ["aura", "ring"] },
        ];
}
