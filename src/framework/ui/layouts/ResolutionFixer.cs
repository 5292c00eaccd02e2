namespace Utilities;

/// <summary>Sizes the camera on its node so that the whole portrait field is in view on a screen of any shape.</summary>
public sealed class ResolutionFixer : Component
{
    public void Match()
    {
        Vector2 field = Canvas.Portrait / Canvas.UnitsPerWorldUnit;
        float aspect = Canvas.Size.X / Canvas.Size.Y;
        Node.Require<Camera>().HalfHeight = MathF.Max(field.Y, field.X / aspect) / 2;
    }

    protected override void OnEnable() => Match();
}
