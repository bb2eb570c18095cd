using Desktop;

try
{
    return Arguments.Parse(args, GameHost.Play);
}
catch (Exception error) when (GameHost.IsRefusal(error))
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
