namespace Game.Ui;

/// <summary>Keeps its node parallel to the screen.</summary>
public sealed class Billboard : Component
{
    protected override void OnLateUpdate()
    {
        if (Engine.MainCamera is { } camera)
            Node.Rotation = camera.Node.Rotation;
    }
}
