using Desktop;

// Before anything is written: on Windows the game is a windowed program, which finds its console itself.
var terminal = Terminal.Open();
try
{
    return Arguments.Parse(args, GameHost.Play, terminal.Refuse);
}
catch (Exception error) when (GameHost.IsRefusal(error))
{
    terminal.Refuse(error.Message);
    return 1;
}
