namespace Vellmarch.Services;

/// <summary>The two marketing-attribution services. The second only hears of the first launch.</summary>
public interface IAttribution
{
    void Track(string token, params EventParameter[] partnerParameters);
    void TrackFirstOpenWithSecondService();
}
