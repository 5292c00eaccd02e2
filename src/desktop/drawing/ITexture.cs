namespace Vellmarch.Desktop;

/// <summary>The pixels of one atlas page, wherever the device that draws them keeps them.</summary>
public interface ITexture : IDisposable
{
    void Write(int x, int y, Raster raster);
}
