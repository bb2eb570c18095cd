namespace Game.Input;

/// <summary>The keyboard's actions.</summary>
public interface IInputManager
{
    Controls.DevCheatsActions DevCheats { get; }
}

/// <summary>Feeds the keys to their actions. The cheats are enabled in a development run alone.</summary>
public sealed class InputManager(EngineOptions options, InputQueue input, WidgetSystem widgets)
    : IInputManager, IInitializable, ITickable, IDisposable
{
    private readonly Controls _controls = new();

    public Controls.DevCheatsActions DevCheats => _controls.DevCheats;

    public void Initialize()
    {
        if (options.IsDevelopment)
            DevCheats.Enable();
    }

    public void Tick() => _controls.asset.Poll(input, widgets.IsTyping);

    public void Dispose() => _controls.Dispose();
}
