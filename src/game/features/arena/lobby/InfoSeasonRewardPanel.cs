/*
 * Fills a popup with one row per rank; CallStart opens it and the close button merely hides it, so
 * the list source built at the first opening serves the later ones too.
 */
using Vellmarch.Online;

namespace Vellmarch.UI;

/// <summary>Every rank, with what it pays and whether it has paid this season.</summary>
public sealed class InfoSeasonRewardPanel : View
{
    public readonly SimpleTextButton btnExit;
    public readonly RecyclingList sView;

    public InfoSeasonRewardPanel()
    {
        this.Fill()
            .Holding(
                Kit.Dimmer(),
                Kit.Popup(
                        Localization.Get(Localization.PANEL_PVP_BUTTON_63),
                        btnExit = Kit.CloseButton(),
                        Kit.Body(Text.Arena.RewardsRule).Tinted(Theme.Muted),
                        Kit.Well(sView = Kit.List()).Padded(10).Fill()
                    )
                    .Sized(1020, 1600)
            );
        btnExit.SetUpEvent(() => this.SetActive(false));
    }

    public void CallStart()
    {
        this.SetActive(true);
        List<PvPOneRankData> ranks = GameOrvelData.instance.PvPRankData.Datas;
        // The source is made once, so the rank list and its count stay as they were at the first
        // opening.
        sView.Source ??= new ExtendScrollerDelegate<Form_RankingReward>().Init(
            Form_RankingReward.Height,
            ranks.Count,
            Template.Of(() => new Form_RankingReward()),
            (row, index) => row.SetInit(ranks[index])
        );
        // Reload binds the rows through SetInit again; without it a later opening would keep them
        // as last bound, even if a rank has paid since.
        sView.Reload();
    }
}
