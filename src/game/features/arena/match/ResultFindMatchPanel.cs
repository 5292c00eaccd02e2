/*
 * Presents both teams before an arena match and leads into it. CallStart completes the rival's
 * data, draws both sides, sets up the fight button and starts the countdown. The button and the
 * end of the countdown both go through Action_BtnFight, which pays, hides the view and hands
 * control back to the PvPMainPanel. While the view is active, RefreshFormation redraws the
 * player's side.
 */
using System.Collections;
using Vellmarch.Online;
using Vellmarch.Services;

namespace Vellmarch.UI;

/// <summary>The versus view: both teams and a countdown, at whose end the price is taken and the match begins.</summary>
public sealed partial class ResultFindMatchPanel : View
{
    private const float CountFrom = 5;
    private const float CountStep = 0.2f;
    private const float HurryBelow = 2;

    private PvPMainPanel? pvPMainPanel;

    private static HeroesGroup Heroes => GameData.Instance.HeroesGroup;

    public void CallStart(PvPMainPanel pvp)
    {
        pvPMainPanel = pvp;
        UserModel own = UserGroup.UserData ?? new UserModel();
        UserModel rival = Config.PvpConfig.UserEnemy ?? new UserModel();
        // Changes the model in place, so it has to run before the name and CP are shown.
        Complete(rival, own.CP);
        this.SetActive(true);
        player.Show(own, Heroes.GetEquippedHeroesCP());
        enemy.Show(rival, rival.CP);
        ShowCurrentFormation();
        ShowEnemyFormation(rival.Formation);
        btnFight.SetUpEvent(() => Action_BtnFight(pvp));
        StartRoutine(CountDown(pvp));
    }

    /// <summary>The player's side of the line-up, as the lobby draws it.</summary>
    public void ShowCurrentFormation()
    {
        // Skipped as long as CallStart has not yet supplied the panel.
        pvPMainPanel?.choiceFormation = Heroes.CurrentFormation;
        currentFormation.Show(Heroes.GetEquippedHeroes());
        // An empty slot has a null Power, which MaxBy ranks below any number, so null is shown
        // only if no slot is filled.
        ownChampion.Show(Heroes.GetEquippedHeroes().MaxBy(hero => hero?.Power));
    }

    public void RefreshFormation()
    {
        if (Node.ActiveInHierarchy)
            ShowCurrentFormation();
    }

    /// <param name="formation">Base ids, each followed by a comma; with none, a team like the player's is made up.</param>
    public void ShowEnemyFormation(string? formation)
    {
        // A piece that is not a number becomes 0: "12,7," gives 12, 7 and 0, the last from what
        // follows the final comma.
        int[] ids =
            formation == null
                ? [.. Heroes.GetEquippedHeroes().Select(DrawRivalOf)]
                : [.. formation.Split(',').Select(piece => int.TryParse(piece, out int id) ? id : 0)];
        foreach ((int slot, HeroView cell) in EnemyFormation.Index())
        {
            // Slots past the end of the list get 0. An id without a hero definition clears the
            // cell.
            int baseId = ids.ElementAtOrDefault(slot);
            cell.ShowLevel(false);
            cell.Init(Heroes.GetHeroDefinition(baseId) == null ? null : new HeroData(HeroData.NotOwned, baseId, 1));
        }
        rivalChampion.Show(EnemyFormation.Select(cell => cell.heroData).MaxBy(hero => hero?.Power));
    }

    /// <summary>Makes up what the server has not told of the opponent.</summary>
    private static void Complete(UserModel rival, int ownPower)
    {
        if (string.IsNullOrWhiteSpace(rival.UserName))
            rival.UserName = UIExtension.GenerateName(Rand.Range(5, 10));
        int half = ownPower / 2;
        if (rival.CP == 0)
            rival.CP = Rand.Range(ownPower - half, ownPower + half);
        // Catches a negative CP or a first draw of zero. With an own power of 1000, the first draw
        // spans 500 to 1500 and this one 500 to 2000.
        if (rival.CP <= 0)
            rival.CP = Rand.Range(half, 2 * ownPower);
    }

    /// <summary>
    /// A filled slot is answered by a draw that starts at 0 and is bounded by that hero's base id.
    /// An empty slot stays 0 unless a first draw hits 0, and then draws from 31 up.
    /// </summary>
    private static int DrawRivalOf(HeroData? hero) =>
        hero != null ? Rand.Range(0, hero.baseId + 1)
        : Rand.Range(0, 3) == 0 ? Rand.Range(31, 60)
        : 0;

    private IEnumerator CountDown(PvPMainPanel pvp)
    {
        bool isLit = true;
        for (float left = CountFrom; left > 0; left -= CountStep, isLit = !isLit)
        {
            // The fraction is cut off, so 4.8 shows as 4 and the last steps show 0.
            Text_StartTime.Text = $"{(int)left}";
            Text_StartTime.SetActive(isLit);
            // The steps above 2 wait 0.5 seconds and the rest 0.1, so counting from 5 takes
            // roughly 8.5 seconds, not 5.
            yield return Yielders.Get(left <= HurryBelow ? 0.1f : 0.5f);
        }
        Action_BtnFight(pvp);
    }

    private void Action_BtnFight(PvPMainPanel pvp)
    {
        Config.PvpConfig.PayToPlay();
        this.SetActive(false);
        pvp.Lock(false);
        pvp.Back();
        Config.LogEvent(TrackingConstants.CLICK_PVP_MATCH_START);
    }
}
