using SkiaSharp;

namespace Rukomo.Desktop;

/// <summary>A way of getting a drawn frame into the window.</summary>
interface IWindowSurface : IDisposable
{
    void Present(Action<SKCanvas> draw, bool verticalSync);
}
