namespace Vellmarch.Services;

/// <summary>The store of user records. None is connected, and no request is ever answered.</summary>
public sealed class CustomCloudDatabase
{
    public static CustomCloudDatabase Instance { get; } = new();

    public void RegisterNewuser(string pId, string pUserJsonData, Action<bool>? pOnFinished) { }

    public void SaveUserDataToCloud(string pId, string pUserJsonData, Action<bool>? pOnFinished) { }

    public void GetUserData(string pId, Action<string, bool>? pOnFinished) { }

    public void RemoveUserData(string pId, Action<bool>? pOnFinished) { }

    public void GetListUsersData(int limit, string orderBy, string endAt, Action<string, bool>? pOnFinished) { }
}
