namespace Vellmarch.Battle;

/// <summary>What a battle shows on its heads-up display.</summary>
public interface IBattleHud
{
    /// <summary>Read in PvP only.</summary>
    IPvPScorePanel PvpScore { get; }

    /// <summary>Binds the skill buttons to <see cref="GameplayController.heroExs"/>.</summary>
    void ShowHero();

    /// <param name="index">The wave's number, from 1.</param>
    void ShowWaveInfo(int index, int count);

    /// <summary>The kills so far, and the enemies of the whole mission.</summary>
    void UpdateWaveInfo(int current, int total);

    void ShowCoin(int coin);

    /// <summary>The world point that dropped coins fly to.</summary>
    Vector2 GetCoinIconPos();

    void WarningBoss();

    /// <summary>Shows <see cref="GameplayController.autoPlay"/>.</summary>
    void ShowTextAutoPlay();

    void ShowTimeScale(bool doubled);

    /// <summary>Shows the stock of one kind of item.</summary>
    void ShowTrapData(TrapData item);
}
