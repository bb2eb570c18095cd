namespace Game.Hero;

/// <summary>Takes the joystick away for a scripted scene, and gives it back.</summary>
public interface IJoystickController
{
    void SetActive(bool value);
}
