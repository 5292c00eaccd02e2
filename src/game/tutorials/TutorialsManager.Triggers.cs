/*
 * Works out which tutorial ids are due from the current mission, the loaded scene, completion
 * records and remote settings. Ready starts IECheckConditions, which passes the ids from Due to
 * TriggerTutorial; that drops ids already completed or absent from the list, so the rules here may
 * name them freely. Due splits into battle and home rules, and the order of the ids is the order
 * in which fixed tutorials queue.
 */
using System.Collections;
using Vellmarch.Services;
using Vellmarch.UI;
using static Vellmarch.TutorialsGroup;

namespace Vellmarch.Tutorials;

// The rules that say which tutorials are due.
public sealed partial class TutorialsManager
{
    private const int FirstMission = 1001;
    private const int SecondMission = 1002;
    private const int UsualAutoPlayMission = 1003;
    private const int BaseMission = 2001;
    private const int BarrierMission = 2002;
    private const int NoMission = -1;

    /// <summary>Triggers whatever is due, at the end of this frame.</summary>
    public void Ready() => StartRoutine(IECheckConditions());

    public IEnumerator IECheckConditions()
    {
        yield return Wait.EndOfFrame;
        if (Game.UserGroup.SkipTut)
            yield break;
        ReadListSwitch();
        // DueInBattle and DueAtHome are iterators, so their checks run between one trigger and the
        // next, as this loop asks for ids.
        foreach (int id in Due(Game.MissionsGroup.CurrentMissionId))
            TriggerTutorial(id);
    }

    private static void ReadListSwitch() => tutorialActive = RemoteValueRules.Switch(RemoteKeys.TutorialActive, false);

    private IEnumerable<int> Due(int mission)
    {
        // On the short list, a player without a win gets the greeting alone; the other rules wait
        // until it is completed or a mission is won.
        if (!tutorialActive && !IsCompleted(WELLCOME_NOTUT) && Game.MissionsGroup.LastWinMissionId == NoMission)
            return [WELLCOME_NOTUT];
        if (RootPanel.Current is not MainGamePanel)
            return DueAtHome(mission);
        return Config.typeModeInGame == Config.TYPE_MODE_NORMAL ? DueInBattle(mission) : [];
    }

    private IEnumerable<int> DueInBattle(int mission)
    {
        if (ShowPlayOnGameplay)
        {
            // That tutorial asks again when it ends, for the rules that it has put off.
            ShowPlayOnGameplay = false;
            yield return PLAY_ON_GAMEPLAY;
        }
        else if (mission == FirstMission)
        {
            yield return WELLCOME_1;
            yield return SUMMON_HERO_X10_GAMEPLAY;
        }
        else if (mission == SecondMission)
        {
            yield return AUTO_BATTLE_REWARD_GAMEPLAY;
        }
        else if (mission == BaseMission && !IsCompleted(USE_BASE_HOME))
        {
            yield return USE_BASE_GAMEPLAY;
        }

        GameRemoteConfig remote = GameOrvelData.instance.GameRemoteConfig;
        int autoPlayMission = remote.Function_Autoplay_ActiveLevel;
        // Checked whichever branch ran above. A remote level of 0 or less falls back to 1003; a
        // level of 1005 makes the lesson due in mission 1005 only.
        if (
            remote.Function_Autoplay_Active
            && mission == (autoPlayMission > 0 ? autoPlayMission : UsualAutoPlayMission)
        )
            yield return SUMMON_AUTO_SKILL_GAMEPLAY;
        if (mission == BarrierMission)
            yield return USE_BASEPLAY_GAMEPLAY;
    }

    private IEnumerable<int> DueAtHome(int mission)
    {
        if (mission == SecondMission)
        {
            // The long list has no formation tutorial to wait for.
            yield return !IsCompleted(SUMMON_HERO_X10_HOME) ? SUMMON_HERO_X10_HOME
            : !tutorialActive && !IsCompleted(SUMMON_HERO_X10_HOME_FORMATION) ? SUMMON_HERO_X10_HOME_FORMATION
            : LEVELUP_HERO;
        }
        // Mission ids compare as numbers, so 2001 also lies beyond 1002 and this stays due until
        // completed.
        if (mission > SecondMission && IsCompleted(AUTO_BATTLE_REWARD_GAMEPLAY))
            yield return AUTO_BATTLE_REWARD;
        if (mission > BaseMission && IsCompleted(USE_BASE_GAMEPLAY))
            yield return USE_BASE_HOME;

        int reached = Game.LevelUnlockContent;
        if (reached >= Constants.UNLOCK_FACTORY && Game.GearsGroup.GetAllGearDatasEquip().Exists(gear => gear.star < 2))
            yield return DISSAMBLE_GEAR;
        // A null hero does not count, because a null star compared with 2 gives false.
        if (
            reached >= Constants.UNLOCK_DISASSEMBLE_HERO
            && Game.HeroesGroup.GetEquippedHeroes().Any(hero => hero?.star < 2)
        )
            yield return DISSAMBLE_HERO;
    }
}
