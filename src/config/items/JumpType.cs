namespace cfg.item;

/// <summary>Where an item's tip in the bag leads.</summary>
public enum JumpType
{
    JumpToNU = 0,
    JumpToTreasure = 1,
    JumpToExercises = 2,
    JumpToPellet = 3,
    JumpToZhenFa = 4,
    JumpToFuLu = 5,
    JumpToSummon = 6,
    JumpToZhenYuan = 7,
    JumpToFriend = 8,
    JumpToNUByUse = 9,
}
