namespace Vellmarch;

/// <summary>The feature switches. A remote record replaces the built-in one whole: what it omits is 0 or off.</summary>
public sealed class GameRemoteConfig : ICheckedRecord
{
    /// <summary>The fastest that a battle may run; a speed of 0 stands for the built-in one.</summary>
    public const float MostSpeed = 10;

    // A battle reads these through GameOrvelData.BattleSpeed.
    public float Speed_ingamex1;
    public float Speed_ingamex2;
    public float Speed_PvP;

    /// <summary>Play the B variant of the level files.</summary>
    public bool active_ABLevel;

    /// <summary>Apply the remote "level_data" adjustments.</summary>
    public bool active_LevelConfigData;

    public bool ads_inter_active;

    /// <summary>The least difference of mission ids between two interstitials.</summary>
    public int ads_inter_showPerMission;

    /// <summary>The first mission with interstitials.</summary>
    public int ads_inter_showAfterMission;

    /// <summary>The least number of seconds between two interstitials.</summary>
    public float ads_inter_showAfterTime;

    /// <summary>The map and the mission start screen lead into a battle.</summary>
    public bool Function_ShowMap;
    public bool Function_ChangeFormationInMissionDetail;
    public bool Function_TapToShot_Active;
    public bool Function_TapToShot_CanHold;
    public bool Function_PvP_Active;
    public bool Function_Autoplay_Active;

    /// <summary>The first mission that shows the auto-play button; 0 or less for all.</summary>
    public int Function_Autoplay_ActiveLevel;

    public string? Fault() =>
        RecordRules.First(
            RecordRules.Finite(nameof(Speed_ingamex1), Speed_ingamex1, 0, MostSpeed),
            RecordRules.Finite(nameof(Speed_ingamex2), Speed_ingamex2, 0, MostSpeed),
            RecordRules.Finite(nameof(Speed_PvP), Speed_PvP, 0, MostSpeed),
            RecordRules.Finite(nameof(ads_inter_showAfterTime), ads_inter_showAfterTime, float.MinValue, float.MaxValue)
        );
}
