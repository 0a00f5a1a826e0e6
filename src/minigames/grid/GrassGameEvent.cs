namespace Quen.MiniGames;

public enum GrassGameEvent
{
    UpdateGrassState = 0,
    ChangeGrass = 1,
    CheckGamePass = 2,
}
