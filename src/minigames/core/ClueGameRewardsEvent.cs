namespace ClueGames.Core;

/// <summary>Announced when the lobby is left with something to hand out. Nothing in the lobby hands anything out yet.</summary>
public sealed record ClueGameRewardsEvent;
