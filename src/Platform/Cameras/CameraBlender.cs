namespace Platform.Cameras;

/// <summary>Blends the camera on its node to whichever virtual camera has the highest priority.</summary>
public sealed class CameraBlender(float defaultBlendTime) : Component
{
    // Oldest first. Each fades in over all before it, so a blend that is interrupted carries on without a jump.
    private readonly List<(VirtualCamera Camera, float Age)> _blends = [];
    private long _turns;

    public float DefaultBlendTime => defaultBlendTime;

    /// <summary>The camera that is shown, or being blended to.</summary>
    public VirtualCamera? LiveCamera => _blends.Count > 0 ? _blends[^1].Camera : null;

    public bool IsBlending => _blends.Count > 1;

    internal void Advance()
    {
        var cameras = Engine.Live<VirtualCamera>();
        _blends.RemoveAll(static blend => blend.Camera.Node.IsDestroyed);
        if (Pick(cameras) is not { } chosen)
            return;

        // A camera without a target would only show the place where it was left, so it waits for one.
        if (chosen != LiveCamera && (chosen.HasTarget || LiveCamera is null))
            BlendTo(chosen);
        foreach (var camera in cameras)
            camera.Advance(Clock.DeltaTime, Engine.Screen.Aspect);

        var pose = AdvanceBlends();
        (Node.Position, Node.Rotation) = (pose.Position, pose.Rotation);
        if (Node.Get<Camera>() is { } eye)
            (eye.FieldOfView, eye.LensShift) = (pose.FieldOfView, pose.LensShift);
    }

    private VirtualCamera? Pick(LiveList<VirtualCamera> cameras)
    {
        VirtualCamera? best = null;
        foreach (var camera in cameras)
        {
            if (camera.HasNewPriority)
                (camera.Turn, camera.HasNewPriority) = (++_turns, false);
            if (best is null || camera.Rank.CompareTo(best.Rank) > 0)
                best = camera;
        }

        return best;
    }

    private void BlendTo(VirtualCamera camera)
    {
        // A camera that nobody sees starts on its target, or the blend would swing past wherever it was left.
        if (!_blends.Exists(blend => blend.Camera == camera))
            camera.PreviousStateIsValid = false;
        _blends.Add((camera, 0));
    }

    private CameraPose AdvanceBlends()
    {
        var pose = _blends[0].Camera.Pose;
        var lastFinished = 0;
        for (var i = 1; i < _blends.Count; i++)
        {
            var (camera, age) = _blends[i] = (_blends[i].Camera, _blends[i].Age + Clock.DeltaTime);
            var share = age < defaultBlendTime ? age / defaultBlendTime : 1;
            pose = CameraPose.Blend(pose, camera.Pose, Ease.InOutSine.Evaluate(share));
            if (share == 1)
                lastFinished = i;
        }

        _blends.RemoveRange(0, lastFinished);
        return pose;
    }
}
