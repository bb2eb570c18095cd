/*
 * Wraps an input asset built from embedded JSON and gives typed access to its cheat actions. The
 * constructor loads the asset and finds the cheat map, and most other members pass straight
 * through to one of the two. A receiver of the cheats is attached with SetCallbacks on DevCheats,
 * which holds one receiver at a time. Enabling can be done for the whole asset or for the cheat
 * map alone.
 */
using System.Collections;

namespace Game.Input;

/// <summary>The actions of Controls.json, by name.</summary>
public sealed class Controls : IEnumerable<InputAction>, IDisposable
{
    public Controls()
    {
        // The JSON must be embedded under exactly this name. Otherwise the stream is null and the
        // StreamReader constructor throws, so no Controls is made.
        using var text = new StreamReader(typeof(Controls).Assembly.GetManifestResourceStream("Controls.json")!);
        asset = new InputActionAsset(text.ReadToEnd());
        DevCheats = new DevCheatsActions(asset["Dev Cheats"]);
    }

    /// <summary>Hears each cheat start, perform and cancel.</summary>
    public interface IDevCheatsActions
    {
        /// <summary>
        /// Each method is attached to Started, Performed and Canceled alike, so a single key press
        /// can call it more than once. The action is the only argument and does not say by itself
        /// which event fired.
        /// </summary>
        void OnNextIsland(InputAction action);
        void OnPrevIsland(InputAction action);
        void OnAddSoftCCY(InputAction action);
        void OnAddHahdCCY(InputAction action);
        void OnAdd10hays(InputAction action);
        void OnAdd100hays(InputAction action);
        void OnIncreaseLevelProgress(InputAction action);
        void OnGatherAreaBoost(InputAction action);
        void OnEndlessTrunkBoost(InputAction action);
        void OnMaxDamageBoost(InputAction action);
        void OnBladeSizeBoost(InputAction action);
        void OnDisableBoosts(InputAction action);
        void OnToggleAutoUpgrade(InputAction action);
        void OnUpgradeSawCount(InputAction action);
        void OnCompleteFossil(InputAction action);
    }

    public InputActionAsset asset { get; }
    public DevCheatsActions DevCheats { get; }
    public IReadOnlyList<string> controlSchemes => asset.ControlSchemes;
    public IEnumerable<InputBinding> bindings => asset.Bindings;

    public InputBinding? bindingMask
    {
        get => asset.BindingMask;
        set => asset.BindingMask = value;
    }

    public IReadOnlyList<string>? devices
    {
        get => asset.Devices;
        set => asset.Devices = value;
    }

    public bool Contains(InputAction action) => asset.Actions.Contains(action);

    /// <summary>
    /// Switches the whole asset, while Enable on DevCheats switches only its own map.
    /// </summary>
    public void Enable() => asset.SetEnabled(true);

    public void Disable() => asset.SetEnabled(false);

    public InputAction? FindAction(string nameOrId, bool throwIfNotFound = false) =>
        asset.FindAction(nameOrId, throwIfNotFound);

    public int FindBinding(InputBinding mask, out InputAction? action) => asset.FindBinding(mask, out action);

    /// <summary>
    /// The asset is created by the constructor, so this object is the one that disposes of it.
    /// </summary>
    public void Dispose() => asset.Dispose();

    public IEnumerator<InputAction> GetEnumerator() => asset.Actions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The map of the keyboard cheats.</summary>
    public sealed class DevCheatsActions(InputActionMap map)
    {
        /// <summary>
        /// The pairs now attached, kept so that SetCallbacks can detach them without being given
        /// the old receiver. Empty until a receiver is set.
        /// </summary>
        private (InputAction Action, Action<InputAction> Handler)[] _callbacks = [];

        /// <summary>
        /// Looked up by name at each read. The strings must match the names in the JSON exactly,
        /// with their spaces and spelling, so rename both together.
        /// </summary>
        public InputAction NextIsland => map["Next Island"];
        public InputAction PrevIsland => map["Prev Island"];
        public InputAction AddSoftCCY => map["Add Soft CCY"];
        public InputAction AddHahdCCY => map["AddHahdCCY"];
        public InputAction Add10hays => map["Add 10 hays"];
        public InputAction Add100hays => map["Add 100 hays"];
        public InputAction IncreaseLevelProgress => map["IncreaseLevelProgress"];
        public InputAction GatherAreaBoost => map["GatherAreaBoost"];
        public InputAction EndlessTrunkBoost => map["EndlessTrunkBoost"];
        public InputAction MaxDamageBoost => map["MaxDamageBoost"];
        public InputAction BladeSizeBoost => map["BladeSizeBoost"];
        public InputAction DisableBoosts => map["DisableBoosts"];
        public InputAction ToggleAutoUpgrade => map["ToggleAutoUpgrade"];
        public InputAction UpgradeSawCount => map["UpgradeSawCount"];
        public InputAction CompleteFossil => map["CompleteFossil"];
        public bool enabled => map.IsEnabled;

        public InputActionMap Get() => map;

        public void Enable() => map.SetEnabled(true);

        public void Disable() => map.SetEnabled(false);

        /// <summary>Takes the place of the receiver before it.</summary>
        public void SetCallbacks(IDevCheatsActions? receiver)
        {
            // Detaches the old pairs first. Without this the previous receiver would go on hearing
            // the cheats, and setting the same receiver twice would call it twice for each event.
            foreach (var (action, handler) in _callbacks)
            {
                action.Started -= handler;
                action.Performed -= handler;
                action.Canceled -= handler;
            }

            // Passing null leaves no pairs, so the call then only detaches.
            _callbacks = receiver is null ? [] : CallbacksOf(receiver);
            foreach (var (action, handler) in _callbacks)
            {
                action.Started += handler;
                action.Performed += handler;
                action.Canceled += handler;
            }
        }

        /// <summary>
        /// Pairs each action with its method on the receiver. A new cheat needs an action in the
        /// JSON, a property, an interface method and a pair here; if only the pair is forgotten,
        /// the code still compiles but the method is not called.
        /// </summary>
        private (InputAction, Action<InputAction>)[] CallbacksOf(IDevCheatsActions receiver) =>
        [
            (NextIsland, receiver.OnNextIsland),
            (PrevIsland, receiver.OnPrevIsland),
            (AddSoftCCY, receiver.OnAddSoftCCY),
            (AddHahdCCY, receiver.OnAddHahdCCY),
            (Add10hays, receiver.OnAdd10hays),
            (Add100hays, receiver.OnAdd100hays),
            (IncreaseLevelProgress, receiver.OnIncreaseLevelProgress),
            (GatherAreaBoost, receiver.OnGatherAreaBoost),
            (EndlessTrunkBoost, receiver.OnEndlessTrunkBoost),
            (MaxDamageBoost, receiver.OnMaxDamageBoost),
            (BladeSizeBoost, receiver.OnBladeSizeBoost),
            (DisableBoosts, receiver.OnDisableBoosts),
            (ToggleAutoUpgrade, receiver.OnToggleAutoUpgrade),
            (UpgradeSawCount, receiver.OnUpgradeSawCount),
            (CompleteFossil, receiver.OnCompleteFossil),
        ];
    }
}
