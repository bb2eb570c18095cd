namespace Game.Core;

/// <summary>Input actions, dictionaries and buttons as streams.</summary>
public static class ExtensionsReactive
{
    extension(InputAction action)
    {
        public Observable<InputAction> PerformedAsObservable() =>
            Observable.FromEvent<InputAction>(add => action.Performed += add, remove => action.Performed -= remove);

        /// <summary>True when it is performed, false when it is cancelled.</summary>
        public Observable<bool> AsObservable() => Observable.Merge(
            action.PerformedAsObservable().Select(_ => true),
            Observable.FromEvent<InputAction>(add => action.Canceled += add, remove => action.Canceled -= remove)
                .Select(_ => false));
    }

    extension<TKey, TValue>(ReactiveDictionary<TKey, TValue> dictionary) where TKey : notnull
    {
        public TValue? GetOrDefault(TKey key) => dictionary.Entries.GetValueOrDefault(key);

        /// <summary>A signal at once, and one on every change.</summary>
        public Observable<Unit> ObserveAll() => dictionary.Changes(_ => true);

        /// <summary>The key's value at once and on every change; the default while it has none.</summary>
        public Observable<TValue?> ObserveKey(TKey key) =>
            dictionary.Changes(changed => changed.Equals(key)).Select(_ => dictionary.GetOrDefault(key));

        private Observable<Unit> Changes(Func<TKey, bool> isWatched) =>
            dictionary.OnKeyChanged.Where(isWatched).AsUnitObservable().Merge(dictionary.OnReset).Prepend(Unit.Default);
    }

    /// <summary>Fires the command on every click, for as long as the owner lives.</summary>
    public static void ExecuteOnClick(this Button button, Subject<Unit> command, Component owner) =>
        button.OnClick.Subscribe(command.OnNext).AddTo(owner);
}
