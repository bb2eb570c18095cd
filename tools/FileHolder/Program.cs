// Holds a file open until it is ended, as another program may: by default as one that follows a log while it grows,
// which lets others go on reading and writing the file, or, given Read, as one that lets others only read it. Either
// way, on Windows nobody may delete the file meanwhile. The checks of the Windows build use it.
var share = args.Length > 1 ? Enum.Parse<FileShare>(args[1]) : FileShare.ReadWrite;
using var file = new FileStream(args[0], FileMode.Open, FileAccess.Read, share);
Console.WriteLine($"Holding {args[0]}");
await Task.Delay(Timeout.InfiniteTimeSpan);
