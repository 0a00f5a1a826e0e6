namespace Quen.MiniGames;

public enum PowuGameEvent
{
    GameOver = 0,
    GamePass = 1,
    CheckGameResult = 2,
    GameReset = 3,
}
