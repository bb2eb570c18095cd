namespace Game.Ui;

/// <summary>What a hint does to a zone.</summary>
public enum EZoneControllAction
{
    None = 0,
    Disable = 1,
    Enable = 2,
}

/// <summary>Switches a zone when the hint is shown. Hiding the hint does not switch it back.</summary>
public sealed class ZoneControllHint(ETutorialHint type, Collider zoneCollider, EZoneControllAction action)
    : TutorialHintBase(type)
{
    public override void SetActive(bool isActive)
    {
        if (isActive && action != EZoneControllAction.None)
            zoneCollider.IsEnabled = action == EZoneControllAction.Enable;
    }
}
