namespace Game.GameFeatures;

/// <summary>A coin that bounces to rest, then hovers and spins until the hero drives over it.</summary>
/// <param name="model">What is seen of it; it stays upright however the body tumbles.</param>
/// <param name="rigidbody">Its body.</param>
/// <param name="rotateDuration">Seconds a turn.</param>
/// <param name="flyUpDistance">The height of the bob.</param>
/// <param name="flyDuration">The range of the bob's period.</param>
/// <param name="collectFx">Played where it is picked up.</param>
public sealed class CollectableProps(
    Node model,
    RigidBody rigidbody,
    float rotateDuration,
    float flyUpDistance,
    Vector2 flyDuration,
    ParticleFX? collectFx = null) : Component, ITriggerListener
{
    private const float SettleTime = 0.5f;
    private const float RestingSpeedSquared = 0.01f;

    [Inject] private readonly GameEvents _gameEvents = null!;

    private readonly Subject<Unit> _onCollect = new();
    private Timer _flyingDelay = null!;
    private bool _isFlying;

    public RigidBody Rigidbody => rigidbody;
    public Observable<Unit> OnCollect => _onCollect;

    public void EnablePhysics() =>
        (rigidbody.IsKinematic, rigidbody.UseGravity, rigidbody.IsContinuous) = (false, true, true);

    /// <summary>Only the model grows: a body of no size could not be thrown.</summary>
    public void GrowIn(float duration)
    {
        model.ScaleTo(model.LocalScale, duration);
        model.LocalScale = Vector3.Zero;
    }

    /// <summary>Throws it up and away from a point.</summary>
    public void Push(Vector3 origin, Vector2 speedRange, float upAddon)
    {
        EnablePhysics();
        var away = (Node.Position - origin).Normalized();
        rigidbody.AddVelocity(away * Engine.Rng.Range(speedRange) + Vector3.UnitY * upAddon);
    }

    public void OnTriggerEnter(Collider other)
    {
        collectFx?.DetachAndPlay();
        _gameEvents.OnCollectablePickedUp.OnNext(Unit.Default);
        _onCollect.OnNext(Unit.Default);
        Node.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        rigidbody.SleepThreshold = 0;
        var yaw = Node.EulerAngles.Y;
        Engine.Tweener.Value(this, yaw, yaw + 360, rotateDuration, Turn, Ease.Linear).Loop(LoopMode.Restart);
        _flyingDelay = new Timer(Clock, unscaled: true);
        _flyingDelay.Set(SettleTime);
        Node.Detach();
    }

    protected override void OnUpdate()
    {
        if (_isFlying || !_flyingDelay.IsReady || rigidbody.Velocity.LengthSquared() >= RestingSpeedSquared)
            return;

        _isFlying = true;
        Engine.Tweener.Value(this, 0, 1, Engine.Rng.Range(flyDuration), Bob, Ease.InOutSine).Loop(LoopMode.Yoyo);
    }

    protected override void OnDisable() => Engine.Tweener.KillAll(this);

    private void Turn(float yaw) => model.Rotation = Rotations.Yaw(yaw);

    private void Bob(float share) => model.Position = Node.Position + Vector3.UnitY * share * flyUpDistance;

    /// <summary>Hands out props, which never come back to it.</summary>
    public sealed class Pool : NodePool<CollectableProps>
    {
        public CollectableProps Spawn(Vector3 position, Quaternion rotation)
        {
            var prop = Take(position);
            (prop.Node.Rotation, prop.Node.LocalScale) = (rotation, Vector3.One);
            return prop;
        }

        /// <summary>Spawns a prop at a random heading.</summary>
        public CollectableProps Spawn(Vector3 position, Rng rng) => Spawn(position, Rotations.Yaw(rng.Range(0, 359)));
    }
}
