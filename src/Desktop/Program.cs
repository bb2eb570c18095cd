using Content.Loading;
using Desktop;
using Rendering.Gpu;

try
{
    return Arguments.Parse(args, GameHost.Play);
}
catch (Exception error) when (error is DataFolderException or DataFileException or GraphicsException or DesignException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
