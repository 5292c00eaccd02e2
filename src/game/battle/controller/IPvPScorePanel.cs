namespace Vellmarch.Battle;

/// <summary>The score, clock and record of a PvP match, as the battle drives them.</summary>
public interface IPvPScorePanel
{
    /// <summary>Starts the match clock, which calls <see cref="GameplayController.PvPEndMatch"/> when it runs out.</summary>
    void StartGame();

    /// <param name="playerIndex">0 is the player, 1 the opponent.</param>
    void SetScore(int playerIndex, int points);

    void SetUserDied();

    /// <summary>Marks that the player gave the match up, which loses it and holds no barriers to the end.</summary>
    void SetUserResigned();

    /// <summary>Reads what is left of the barriers, for the final bonus.</summary>
    void UpdateBarriers(IReadOnlyList<HeroControl> barriers);

    void Record_InitLevel(int levelId);

    void Record_LogBarrierTakeDamage(float damage);

    void Record_PackCurrentRecord();

    void Record_FinishRecord();
}
