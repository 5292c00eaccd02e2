namespace Utilities.Demo;

/// <summary>A list of templates.</summary>
public sealed class TemplatesList(List<Node?> source) : AssetsList<Node>(source, source[0]);

/// <summary>The demo's shapes, and the templates made of them.</summary>
public sealed class ExampleAssetsCollection
{
    public readonly SpritesList icons = new([
        Sprite.White,
        new Sprite("disc", Sprite.White.Bounds, _ => """<circle r="48" fill="#fff"/>"""),
    ]);
    public readonly TemplatesList templates;

    /// <summary>Objects that stand in the scene and seed a pool.</summary>
    public readonly List<Node> gameobjects = [];

    public ExampleAssetsCollection() =>
        templates = new([
            Shape("RedCube", "white", ColorHelper.CGRed),
            Shape("BlueCube", "white", ColorHelper.CGBlue),
            Shape("GreenCube", "white", ColorHelper.AppleGreen),
            Shape("Sphere", "disc", ColorHelper.DarkOrange),
        ]);

    private Node Shape(string name, string icon, Color color) =>
        Template.Of(() =>
            new SpriteRenderer(icons.GetAsset(icon)) { Size = new(60) }
                .OnNode(name)
                .Tinted(color)
                .Plus(new Falling())
                .Node
        );

    /// <summary>Spreads out what would otherwise pile up on the spawn points.</summary>
    private sealed class Falling : Component
    {
        private const float Speed = 3;

        protected override void OnUpdate() => Node.Position -= new Vector2(0, Speed * Time.Delta);
    }
}
