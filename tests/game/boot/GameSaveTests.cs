using Vellmarch.Online;
using Vellmarch.Services;

namespace Vellmarch.Tests;

public sealed class GameSaveTests : BootFixture
{
    [Fact]
    public void AProfileComesBackAfterARelaunchAndIsNotStoredInTheClear()
    {
        Assert.Equal((null, GameSave.NoPvPRank), (GameSave.GetUserModel(), GameSave.PvPBestRank));
        UserModel profile = new() { UserName = "Ngọc42", BestRankID = 7 };
        profile.RWAdd(5);
        profile.RWAdd(5);
        Driver.Relaunch();

        Assert.Equal((profile.ToString(), 7), (GameSave.GetUserModel()!.ToString(), GameSave.PvPBestRank));
        Assert.Equal([5], GameSave.GetUserModel()!.RWClaims!);
        Assert.False(Prefs.Has(GameSaveKey.KEY_USER_MODEL));
        byte[] stored = Convert.FromBase64String(
            Prefs.GetString(EncryptedPrefs.StoredName(GameSaveKey.KEY_USER_MODEL))
        );
        Assert.Equal(-1, stored.AsSpan().IndexOf("UserName"u8));
    }

    [Fact]
    public void AnEntryThatDoesNotDecryptReadsAsMissing()
    {
        GameSave.Socialname = "1";
        string entry = EncryptedPrefs.StoredName(GameSaveKey.KEY_PVP_BEST_RANKID);
        foreach (
            string forged in new[]
            {
                "not Base64!",
                "AAAA",
                Prefs.GetString(EncryptedPrefs.StoredName(GameSaveKey.KEY_SOCIAL_NAME)),
            }
        )
        {
            Prefs.SetString(entry, forged);
            Assert.Equal(GameSave.NoPvPRank, GameSave.PvPBestRank);
        }
        AppSettings.Instance.preferenceKey = "another key";
        Assert.Equal("", GameSave.Socialname);
    }

    [Fact]
    public void APictureComesBackPixelForPixelAndADamagedOneAsNone()
    {
        Bitmap picture = LocalAvatar.For("someone");
        GameSave.WriteTextureToPreferences("tag", picture);
        Assert.Equal(picture.Pixels, GameSave.ReadTextureFromPreferences("tag")!.Pixels);

        foreach (string damaged in new[] { Prefs.GetString("tag")[..120], "bm8gcGljdHVyZQ==", "?", "" })
        {
            Prefs.SetString("tag", damaged);
            Assert.Null(GameSave.ReadTextureFromPreferences("tag"));
        }
    }

    [Fact]
    public void AScoreFindsItsRankAndANegativeOneTheWorst()
    {
        List<PvPOneRankData> ranks = GameOrvelData.instance.PvPRankData.Datas;
        int second = ranks[1].RankPointRequest;
        int[] scores = [-25, 0, second - 1, second, int.MaxValue];
        Assert.Equal(
            [20, 20, 20, 19, 1],
            scores.Select(score =>
                new UserModel { ScorePvPRank = score }
                    .GetRank()
                    .ID
            )
        );
        Assert.All(ranks, rank => Assert.NotEmpty(rank.Levels!));
    }

    [Fact]
    public void TheSeasonDeadlineIsKeptOnTheLocalClockAndAnUnreadableReplyChangesNothing()
    {
        DateTime deadline = Clock.SteadyNow + new TimeSpan(2, 2, 30, 0);
        Config.PvpConfig.OnUpdatetimeDone(
            new() { Data = [new() { TimeNow = "2024-03-01 10:00:00", TimeDeadline = "2024-03-03 12:30:00" }] }
        );
        Config.PvpConfig.OnUpdatetimeDone(
            new() { Data = [new() { TimeNow = "03/01/2024", TimeDeadline = "2030-01-01 00:00:00" }] }
        );
        Config.PvpConfig.OnUpdatetimeDone(new());
        Driver.Relaunch();
        Assert.True(Config.PvpConfig.LoadCache());
        Assert.Equal(deadline, Config.PvpConfig.TimeLocalDeadline, TimeSpan.FromSeconds(1));
    }
}
