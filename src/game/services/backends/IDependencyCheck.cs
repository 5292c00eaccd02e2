namespace Vellmarch.Services;

/// <summary>Asks the platform whether the cloud services can run on it.</summary>
public interface IDependencyCheck
{
    Task<bool> AreAvailableAsync();
}
