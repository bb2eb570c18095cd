namespace Desktop;

/// <summary>A sentence, told from any thread, after which the game shows it over its window and ends.</summary>
internal sealed class Ending
{
    private string? _sentence;

    public string? Sentence => Volatile.Read(ref _sentence);

    /// <summary>Keeps the first sentence, and wakes a game that waits for the window's events.</summary>
    public void Raise(string sentence)
    {
        Interlocked.CompareExchange(ref _sentence, sentence, null);
        WindowEvents.Wake();
    }
}
