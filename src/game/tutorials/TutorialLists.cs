/*
 * Builds the scripts that one scene's tutorial manager can play. Init calls Long or Short
 * according to the remote switch, and both append Common, so the shared tutorials exist under
 * either setting. TriggerTutorial looks a script up by id and ignores an id that its list lacks;
 * the order of play comes from the order of triggers, not from the order here.
 */
using static Vellmarch.TutorialsGroup;

namespace Vellmarch.Tutorials;

/// <summary>The two sets of tutorials that a remote switch chooses between.</summary>
internal static class TutorialLists
{
    /// <summary>What the short list marks as completed, so that no screen waits for it.</summary>
    public static readonly int[] WaivedByShort =
    [
        MISSION_INTRO,
        SUMMON_HERO,
        DISCOVERY,
        DISSAMBLE_GEAR,
        DISSAMBLE_HERO,
    ];

    /// <summary>
    /// With this list Init also completes the WaivedByShort ids, as the scripts for them are only
    /// in the long one.
    /// </summary>
    public static TutorialController[] Short() =>
        [
            new TutorialWellcomeToNoTut(WELLCOME_NOTUT),
            new TutorialGameplayWellcome(WELLCOME_1),
            new TutorialSummonHeroX10formation(SUMMON_HERO_X10_HOME_FORMATION),
            new TutorialPointPlayOnGameplay(PLAY_ON_GAMEPLAY),
            .. Common(),
        ];

    public static TutorialController[] Long() =>
        [
            new TutorialMissionIntro(MISSION_INTRO),
            new TutorialSummonHero(SUMMON_HERO),
            new TutorialSummonHeroSeniorGameplay(SUMMON_HERO_SENIOR_GAMEPLAY),
            new TutorialSummonHeroSeniorHome(SUMMON_HERO_SENIOR_HOME),
            new TutorialGameplayBackHome(QUEST_GAMEPLAY),
            new TutorialOpenQuest(QUEST_HOME),
            new TutorialDiscovery(DISCOVERY),
            new TutorialDissambleGear(DISSAMBLE_GEAR),
            new TutorialDissambleHero(DISSAMBLE_HERO),
            .. Common(),
        ];

    /// <summary>
    /// One script class may serve several ids: TutorialGameplayBackHome stands here for
    /// USE_BASE_GAMEPLAY and in the long list for QUEST_GAMEPLAY.
    /// </summary>
    private static TutorialController[] Common() =>
        [
            new TutorialSummonHeroX10Gameplay(SUMMON_HERO_X10_GAMEPLAY),
            new TutorialSummonHeroX10(SUMMON_HERO_X10_HOME),
            new TutorialLevelUpHero(LEVELUP_HERO),
            new TutorialAutoBattleRewardBackHome(AUTO_BATTLE_REWARD_GAMEPLAY),
            new TutorialAutoBattleReward(AUTO_BATTLE_REWARD),
            new TutorialAutoSkillShortGameplay(SUMMON_AUTO_SKILL_GAMEPLAY),
            new TutorialGameplayBackHome(USE_BASE_GAMEPLAY),
            new TutorialBase(USE_BASE_HOME),
            new TutorialBasePlay(USE_BASEPLAY_GAMEPLAY),
        ];
}
