/*
 * Offers one shared instance whose state cannot change: both flags are constant, the void methods
 * have empty bodies, and the others return an already completed task. Callers can therefore await
 * a request without delay or exception, but must read logged to learn whether anyone is signed in.
 */
namespace Vellmarch.Services;

/// <summary>Sign-in. No service is connected: every request completes at once and signs nobody in.</summary>
public sealed class CloudAuth
{
    public static CloudAuth Instance { get; } = new();

    public bool initialized => false;
    public bool logged => false;

    public void Initialize() { }

    public void LogUserInfo() { }

    public void SignOut() { }

    public void ReloadUser() { }

    public void GetUserToken() { }

    public Task SigninAnonymouslyAsync() => Task.CompletedTask;

    public Task SignInWithCustomTokenAsync(string pToken) => Task.CompletedTask;

    public Task DeleteUserAsync() => Task.CompletedTask;

    /// <summary>
    /// The arguments are never read, so null or malformed ones cause no error here or in the other
    /// account methods.
    /// </summary>
    public Task SigninWithEmailAsync(bool pSignInAndFetchProfile, string pEmail, string pPassword) =>
        Task.CompletedTask;

    public Task SigninWithEmailCredentialAsync(bool pSignInAndFetchProfile, string pEmail, string pPassword) =>
        Task.CompletedTask;

    public Task LinkWithEmailCredentialAsync(bool signInAndFetchProfile, string email, string password) =>
        Task.CompletedTask;

    public Task ReauthenticateAsync(bool signInAndFetchProfile, string email, string password) => Task.CompletedTask;

    public Task UnlinkEmailAsync(string pEmail, string pPassword) => Task.CompletedTask;
}
