namespace Game.Ui;

/// <summary>A setting for where pictures of the game would go. Nothing reads it.</summary>
public sealed class Screenshot
{
    public string OutputFolder { get; set; } = "d:/";
}
