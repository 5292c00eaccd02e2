namespace Vellmarch.UI;

/// <summary>An amount of one currency that something costs.</summary>
/// <param name="Source">The tag under which the payment is reported.</param>
/// <param name="Shortfall">The text that says that the player has too little.</param>
public readonly record struct Price(int Currency, int Amount, string Source, int Shortfall)
{
    public static Price Coins(int amount, string source) =>
        new(IDs.CURRENCY_COIN, amount, source, Localization.MESSAGE_9);

    public static Price Gems(int amount, string source) =>
        new(IDs.CURRENCY_GEM, amount, source, Localization.MESSAGE_2);
}
