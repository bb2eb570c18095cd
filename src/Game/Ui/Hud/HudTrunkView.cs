/*
 * Gives the trunk's controller one place to set the bar's fill, text and visibility and to start
 * the warnings. The view keeps no state of its own: each call goes straight to a widget or an
 * effect.
 */
namespace Game.Ui;

/// <summary>The bar that shows how full the trunk is, and the warnings that go with digging.</summary>
public interface IHudTrunkView
{
    void SetTrunkActive(bool state);

    void SetTrunkFillRate(float value);

    void SetTrunkFillColor(int index, Color color);

    /// <summary>
    /// The text may live in the caller's stack buffer, so it is valid only during the call.
    /// </summary>
    void SetTrunkFillText(ReadOnlySpan<char> value);

    void PlayTrunkFull();

    void PlayHardSand();

    void SetTrunkInfiniteState(bool state);

    void SetTrunkCommonState(bool state);

    void SetAcitve(bool value);
}

/// <inheritdoc cref="IHudTrunkView"/>
public sealed class HudTrunkView(
    Image trunkFill,
    Label trunkFillText,
    UiTextEffect trunkFullEffect,
    UiHeadshotEffect hardSandEffect,
    Node commonTrunk,
    Node infiniteTrunk) : Component, IHudTrunkView
{
    /// <summary>
    /// Sets the same node as SetAcitve, so the later of the two calls decides.
    /// </summary>
    public void SetTrunkActive(bool state) => SetAcitve(state);

    public void SetTrunkFillRate(float value) => trunkFill.FillAmount = value;

    public void SetTrunkFillColor(int index, Color color) => trunkFill.Color = color;

    public void SetTrunkFillText(ReadOnlySpan<char> value) => trunkFillText.SetText(value);

    /// <summary>
    /// A request made while this effect is still playing is dropped.
    /// </summary>
    public void PlayTrunkFull() => trunkFullEffect.Play();

    public void PlayHardSand() => hardSandEffect.Play();

    /// <summary>
    /// Does not touch the common trunk, so a caller that swaps them must set both.
    /// </summary>
    public void SetTrunkInfiniteState(bool state) => infiniteTrunk.SetActive(state);

    public void SetTrunkCommonState(bool state) => commonTrunk.SetActive(state);

    public void SetAcitve(bool value) => Node.SetActive(value);
}
