namespace Game.Hero;

/// <summary>Slides its node with the joystick, without physics.</summary>
public sealed class HeroMover(float speed, Joystick joystick) : Component
{
    protected override void OnUpdate() => Node.Position += joystick.Direction.x0y() * Clock.DeltaTime * speed;
}
