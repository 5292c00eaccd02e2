namespace Utilities;

/// <summary>Something outside the scene that wants a call every late frame.</summary>
public interface IUpdate
{
    void Update(float unscaledDelta);
}
