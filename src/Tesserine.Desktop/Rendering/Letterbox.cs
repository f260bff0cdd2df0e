namespace Tesserine.Desktop.Rendering;

/// <summary>
/// Where the game's screen lies in a window: scaled to fit, centred, on whole pixels. Pixels count upward.
/// </summary>
internal readonly record struct Letterbox(int WindowWidth, int WindowHeight)
{
    /// <summary>Pixels to one screen unit.</summary>
    public float Scale => Math.Min(WindowWidth / Screen.Width, WindowHeight / Screen.Height);

    public int Width => Math.Max(1, (int)MathF.Round(Screen.Width * Scale));
    public int Height => Math.Max(1, (int)MathF.Round(Screen.Height * Scale));
    public int Left => (WindowWidth - Width) / 2;
    public int Bottom => (WindowHeight - Height) / 2;
    public Vector2 WindowSize => new(WindowWidth, WindowHeight);
    public bool HasMargins => Width < WindowWidth || Height < WindowHeight;

    public Matrix4x4 ScreenToPixels =>
        Matrix4x4.CreateScale(Width / Screen.Width, Height / Screen.Height, 0)
        * Matrix4x4.CreateTranslation(Left, Bottom, 0);

    public Matrix4x4 PixelsToClip => Matrix4x4.CreateOrthographicOffCenter(0, WindowWidth, 0, WindowHeight, -1, 1);

    public Vector2 ToScreen(Vector2 pixel) =>
        (pixel - new Vector2(Left, Bottom)) * Screen.Size / new Vector2(Width, Height);
}
