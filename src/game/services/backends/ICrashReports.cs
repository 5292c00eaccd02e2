namespace Vellmarch.Services;

/// <summary>A crash-report service. It is fed from the log's exceptions, so it must never log one itself.</summary>
public interface ICrashReports
{
    void Log(string message);
    void LogException(Exception exception);
    void SetCustomKey(string key, string value);
    void SetUserId(string id);
}
