namespace Postcard.Desktop;

/// <summary>A way of getting a picture into the window.</summary>
interface IWindowCanvas : IDisposable
{
    string Description { get; }

    /// <summary>Draws the stage and shows it. <paramref name="afresh"/>: what was shown before is lost.</summary>
    void Present(bool afresh);
}
