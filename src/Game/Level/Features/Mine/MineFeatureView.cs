namespace Game.GameFeatures;

/// <summary>The look of a mine, and the taps on it.</summary>
public interface IMineFeatureView
{
    Node CameraTarget { get; }
    Node CoinSpawnPoint { get; }
    Observable<Unit> OnClick { get; }

    void SetHintActive(bool value);
    void PlayTap();
    void PlayComplete();
    void Hide();
    void Deactivate();
}

/// <summary>A mine that wobbles when it is tapped and shrinks away when it is empty.</summary>
public sealed class MineFeatureView(
    Node model, Node cameraTarget, Node hint, Node coinSpawnPoint, ParticleFX tapFx, ParticleFX completeFx)
    : Component, IMineFeatureView
{
    private const float ShakeRandomness = 90;

    [Inject] private readonly MineFeatureConfig _config = null!;

    private readonly Subject<Unit> _onClick = new();
    private Tween? _shake;

    public Node CameraTarget => cameraTarget;
    public Node CoinSpawnPoint => coinSpawnPoint;
    public Observable<Unit> OnClick => _onClick;

    public void SetHintActive(bool value) => hint.SetActive(value);

    public void PlayTap()
    {
        tapFx.Play();

        // A shake that started in the middle of another would leave the mine out of shape.
        _shake?.Cancel();
        _shake = model.ShakeScale(
            _config.TapShakeDuration,
            new Vector3(_config.TapShakeStrtngth),
            _config.TapShakeVibrato,
            ShakeRandomness,
            fadeOut: true);
    }

    public void PlayComplete() => completeFx.Play();

    public void Hide()
    {
        completeFx.Node.Detach();
        Node.ScaleTo(0, _config.HideDuration);
    }

    public void Deactivate() => Node.SetActive(false);

    protected override void OnUpdate()
    {
        foreach (var input in Engine.Input.Events)
        {
            if (input.Kind == InputKind.Press && IsFirstTouch(input.Pointer) && HitsBuriedObject(input.Position))
                _onClick.OnNext(Unit.Default);
        }
    }

    // A click that is over within its frame is among the touches no more.
    private bool IsFirstTouch(int pointer) => Engine.Input.Touches is not [var first, ..] || first.Pointer == pointer;

    private bool HitsBuriedObject(Vector2 pixel) =>
        Engine.MainCamera is { } camera
        && Engine.Physics.Raycast(camera.ScreenPointToRay(pixel), Layers.Mask(Layers.Diggable), out _);
}
