namespace Game.Ui;

/// <summary>Makes its canvas keep the whole reference size in view, whatever the window's shape.</summary>
public sealed class UiBootstrap : Component
{
    protected override void OnCreate() => ((Canvas)Node).MatchMode = ScreenMatchMode.Expand;
}
