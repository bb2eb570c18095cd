namespace Game.Level;

/// <summary>Presses the sand layers below its node together when they would rise out of their flask.</summary>
/// <param name="fullShare">The sum of the layers' scales at which the flask is full.</param>
public sealed class FlaskBrim(float fullShare) : Component
{
    protected override void OnLateUpdate()
    {
        var share = 0f;
        for (var i = 0; i < Node.Children.Count; i++)
            share += Node.Children[i].LocalScale.Y;
        Node.LocalScale = new Vector3(1, share > fullShare ? fullShare / share : 1, 1);
    }
}
