/*
 * Carries a drag from piece to manager: UpdateGrassState offers a rectangle, CheckGamePass follows
 * a release.
 */
using ClueGames.Core;

namespace ClueGames.Game;

public enum GrassGameEvent
{
    UpdateGrassState = 0,
    ChangeGrass = 1,
    CheckGamePass = 2,
}
