namespace Vellmarch.Tools;

/// <summary>The level editor: maps, missions and waves, with its views built over frames behind the overlay.</summary>
public sealed class LevelEditor : MapEditor
{
    public LevelEditor(ProjectFolder project)
        : base(project) => Lay();

    public override bool Stepped => true;

    protected override string Title => "Level editor";
}
