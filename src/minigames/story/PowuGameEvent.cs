/*
 * Names the messages the story's components exchange through EventManager.
 */
using ClueGames.Core;

namespace ClueGames.Game;

public enum PowuGameEvent
{
    GameOver = 0,
    GamePass = 1,
    CheckGameResult = 2,
    GameReset = 3,
}
