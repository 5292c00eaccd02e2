namespace Vellmarch.UI;

/// <summary>A popup about one thing: its name, its card in the light of its rank, and what can be done with it.</summary>
public abstract class DetailPanel : TessaryBasePanel
{
    protected const float CardSize = 260;

    public readonly Label txtName = Kit.Heading();

    private readonly Image rays = Kit.Rays(Color.Clear, 640);

    /// <summary>Redraws the list that the thing was opened from.</summary>
    protected Action? RefreshAction { get; set; }

    protected void Build(CardView card, params IEnumerable<Node> content) =>
        this.Holding(
            Kit.Popup(txtName, btnBack = Kit.CloseButton(), [Kit.Group(rays, card).High(CardSize + 40), .. content])
        );

    /// <summary>Makes a button close the popup and then act. A second click in the same frame finds it gone.</summary>
    protected void CloseThen(Button button, Action action) =>
        button.Clicked.Add(() =>
        {
            if (ParentPanel?.TopPanel != this)
                return;
            Back();
            action();
        });

    protected void Present(string name, CardView card, Action? refreshAction)
    {
        (txtName.Text, RefreshAction) = (name, refreshAction);
        rays.Color = Theme.RankColor(card.FrameRank).WithAlpha(0.55f);
    }
}
