// Holds a file open until it is ended, as a program does that follows a log while it grows: others may go on reading
// and writing the file, but on Windows nobody may delete it meanwhile. The checks of the Windows build use it.
using var file = new FileStream(args[0], FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
Console.WriteLine($"Holding {args[0]}");
await Task.Delay(Timeout.InfiniteTimeSpan);
