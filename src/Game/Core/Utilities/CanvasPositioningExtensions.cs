namespace Game.Core;

/// <summary>Points of the screen or the world as positions on a canvas, measured from its centre.</summary>
public static class CanvasPositioningExtensions
{
    extension(Canvas canvas)
    {
        public Vector3 ViewportToCanvasPosition(Vector2 point) => new((point - new Vector2(0.5f)) * canvas.Size, 0);

        public Vector3 ScreenToCanvasPosition(Vector2 pixel) =>
            canvas.ViewportToCanvasPosition(pixel / canvas.Engine.Screen.Size);

        /// <summary>As the main camera sees it, unless another is given.</summary>
        public Vector3 WorldToCanvasPosition(Vector3 point, Camera? camera = null) =>
            canvas.ViewportToCanvasPosition((camera ?? canvas.Engine.MainCamera!).WorldToViewport(point).AsVector2());
    }
}
