/*
 * Builds a fixed set of rows once and reuses them: Init finds the best damage, hides the rows and
 * fills one for each hero it can look up.
 */
namespace Vellmarch.UI;

/// <summary>What each hero dealt in the battle just ended, measured against the best of them.</summary>
public sealed class HeroDamageStatisticsPanel : TessaryBasePanel
{
    public readonly HeroDamageRow[] rows =
    [
        .. Enumerable.Range(0, Constants.MAX_HEROES_CAN_EQUIP).Select(_ => new HeroDamageRow()),
    ];

    private readonly Label txtNone = Kit.Body(Text.Hud.NoDamage).High(160);

    public HeroDamageStatisticsPanel() =>
        this.Holding(
            Kit.Popup(
                Text.Hud.Statistics,
                btnBack = Kit.CloseButton(),
                Kit.Column(12, [txtNone, .. rows.Select(row => row.Node)]).FillWidth()
            )
        );

    /// <param name="heroDamage">By the owned hero's id.</param>
    public void Init(IReadOnlyDictionary<int, double> heroDamage)
    {
        // DefaultIfEmpty supplies a 0 where Max would throw on an empty dictionary. The best is
        // taken over all entries, even those that get no row.
        long best = (long)heroDamage.Values.DefaultIfEmpty().Max();
        txtNone.SetActive(heroDamage.Count == 0);
        foreach (HeroDamageRow row in rows)
            row.SetActive(false);
        // Zip stops at the shorter side, so entries beyond the rows are left out. Rows follow the
        // dictionary's order, not the damage, and an unknown id leaves its row hidden.
        foreach ((HeroDamageRow row, (int id, double damage)) in rows.Zip(heroDamage))
        {
            if (GameData.Instance.HeroesGroup.GetHeroData(id) is { } hero)
                row.Show(hero, (long)damage, best);
        }
    }
}
