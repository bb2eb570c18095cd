/*
 * Merges clicks, as true, with the ends of pauses, as false, and scans them into a running count
 * that a pause sets back to zero. Report logs each new count.
 */
namespace Game.Tests;

/// <summary>Counts quick clicks as a stream, in either of two forms that must behave alike.</summary>
public sealed class SelectManyTest(Button button, int count, float resetTime, bool alternative) : Component
{
    protected override void OnFirstFrame()
    {
        var clicks = button.OnClick;
        // Both forms drop a running pause at the next click: Switch by moving to the newest, the
        // other by TakeUntil.
        var pauses = alternative
            ? clicks.Select(_ => Pause()).Switch()
            : clicks.SelectMany(_ => Pause().TakeUntil(clicks));
        Observable.Merge(clicks.Select(_ => true), pauses.Select(_ => false))
            .Scan(0, (clicked, isClick) => isClick ? clicked + 1 : 0)
            .Subscribe(Report)
            .AddTo(this);
    }

    private Observable<Unit> Pause() => Observable.Create<Unit>(observer => After(resetTime, () =>
    {
        observer.OnNext(Unit.Default);
        observer.OnCompleted();
    }));

    private void Report(int clicked)
    {
        Engine.Log.Info($"count: {clicked}");
        // Reaching the goal does not reset the count, so further quick clicks log it again.
        if (clicked >= count)
            Engine.Log.Info("Bingo!");
    }
}
