namespace Vellmarch.Server;

/// <summary>Gift codes, each good once for each device until it expires. To add one, add a row to the "gifts" table.</summary>
internal static class Gifts
{
    private const string WelcomeCode = "WELCOME";
    private const int CurrencyReward = 1;
    private const int Gem = 2;
    private const int WelcomeGems = 100;

    public static void Seed(Database database, DateTime now) =>
        database.Execute(
            $"""
            INSERT INTO gifts
            VALUES ({WelcomeCode}, {CurrencyReward}, {Gem}, {WelcomeGems}, {(now + Seasons.Length).Ticks})
            """
        );

    /// <summary>The reward, or the reason why there is none.</summary>
    public static object Claim(Database database, string code, int device, DateTime now)
    {
        var gifts = database.Query(
            $"SELECT type, id, amount, expires FROM gifts, devices WHERE code = {code} AND devices.number = {device}",
            row => (Type: row.GetInt32(0), Id: row.GetInt32(1), Amount: row.GetInt32(2), Expires: row.GetInt64(3))
        );
        if (gifts is not [var gift])
            return new { result = "not_found" };
        if (gift.Expires <= now.Ticks)
            return new { result = "expired" };
        if (database.Execute($"INSERT OR IGNORE INTO claims VALUES ({code}, {device})") == 0)
            return new { result = "used" };
        return new
        {
            rewardType = gift.Type,
            rewardId = gift.Id,
            rewardAmount = gift.Amount,
        };
    }
}
