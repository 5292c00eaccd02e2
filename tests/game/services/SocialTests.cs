/*
 * Exercises the social log-in from the player's side and the picture cache behind it. Each test
 * that needs a running game calls StartGame and then works through the SocialManager singleton,
 * with LogIn answering the card that a log-in puts up. Results passed to the log-in callback
 * gather in the reports list, so a test can check both their values and their number. The address
 * test needs no game, since it calls a static method.
 */
using Vellmarch.Online;
using Vellmarch.Services;

namespace Vellmarch.Tests;

public sealed class SocialTests : BootFixture
{
    private readonly List<bool> reports = [];

    private static SocialManager Social => SocialManager.Instance;

    [Fact]
    public void TheLocalProfileSurvivesARelaunch()
    {
        StartGame();
        LogIn(reports.Add, accept: true);
        (string? id, Bitmap avatar) = (Social.SocialID, (Bitmap)Social.SocialAvatar!);
        // Id and picture are read before the relaunch, because the singleton then belongs to the
        // new launch and must have got both back without another log-in.
        Driver.Relaunch();
        StartGame();

        UserModel me = new() { UserName = "Typed" };
        Assert.Equal((id, LocalSocialNetwork.PlayerName), (Social.SocialID, me.UserName_Player));
        Assert.Equal(avatar.Pixels, ((Bitmap)me.GetAvatar(isMy: true)!).Pixels);
        // The log-in name hides the typed one only while the profile lasts, so "Typed" shows again
        // after the logout.
        Social.SocialLogout();
        Assert.Equal("Typed", me.UserName_Player);
    }

    [Fact]
    public void EachLogInIsReportedExactlyOnceAndNeedsNoCallback()
    {
        StartGame();
        // This refusal has no callback to tell, so four log-ins leave three entries in the list.
        LogIn(null, accept: false);
        LogIn(reports.Add, accept: false);
        LogIn(reports.Add, accept: true);
        LogIn(reports.Add, accept: true);
        Assert.Equal([false, true, true], reports);

        // Logging out while the name and picture are on their way fails both requests.
        Social.SocialLogin(reports.Add);
        Driver.Await<LoginCard>().btnContinue.Clicked.Raise();
        Social.SocialLogout();
        Driver.Wait(0.1f);
        Assert.Equal([false, true, true, false], reports);
    }

    /// <summary>
    /// An id is escaped whole, so its slashes and question marks cannot open a new segment or a
    /// query. Dots need their own escape, as a plain ".." segment would be resolved away. A null
    /// width leaves out the query.
    /// </summary>
    [Theory]
    [InlineData("7", 64, "/7/picture?g&width=64")]
    [InlineData("me/friends?x=", null, "/me%2Ffriends%3Fx%3D/picture")]
    [InlineData("..", null, "/%2E%2E/picture")]
    public void AnotherPlayersIdStaysOnePathSegment(string id, int? width, string path) =>
        Assert.Equal(path, SocialManager.GetURL(id, width));

    [Fact]
    public void TheCacheForgetsThePictureAskedForLeastRecently()
    {
        StartGame();
        Bitmap picture = LocalAvatar.For("other");
        foreach (string id in (string[])["kept", "dropped"])
        {
            Social.GetOtherPlayerAvatar(id, null);
            Social.GetOtherAvatar(new GraphReply(Image: picture), id, null);
        }
        // Asking again makes "dropped" the older of the two. The loop then adds CachedAvatars - 1
        // new ids, one more than fits beside the pair, so exactly one entry has to go.
        Social.GetOtherPlayerAvatar("kept", null);
        for (int other = 1; other < SocialManager.CachedAvatars; other++)
            Social.GetOtherPlayerAvatar($"{other}", null);

        Assert.Same(picture, Social.GetOtherPlayerAvatar("kept", null));
        // A forgotten picture is answered with the first hero icon until it is fetched again.
        Assert.Same(AssetsCollection.instance.heroIcon.GetAsset(0), Social.GetOtherPlayerAvatar("dropped", null));
    }

    private void LogIn(Action<bool>? report, bool accept)
    {
        Social.SocialLogin(report);
        var card = Driver.Await<LoginCard>();
        Driver.Wait(0.5f);
        Driver.Tap(accept ? card.btnContinue : card.btnCancel);
    }
}
