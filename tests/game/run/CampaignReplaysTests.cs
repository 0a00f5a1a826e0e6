/*
 * Checks how a campaign counts replayed text: each life on a floor is compared with the previous
 * life on that same floor.
 */
using Quen.Dev;

namespace Quen.Tests.Run;

public sealed class CampaignReplaysTests
{
    [Fact]
    public void A_floor_life_is_measured_against_the_last_try_of_its_own_floor_and_a_door_shown_twice_counts()
    {
        var campaign = new Campaign();
        ShownRow line = new(1, IsYearly: false, IsDoor: false), door = new(2, IsYearly: false, IsDoor: true);
        campaign.CountReplays(["甲", "乙", "丙", "丁"], [line, line, line, line], floor: 3);
        campaign.CountReplays(["甲", "戊", "己", "庚"], [line, line, line, line], floor: 4);
        campaign.CountReplays(["甲", "乙", "辛", "辛"], [line, line, line, line], floor: 3);
        campaign.CountReplays(["门", "甲", "门", "甲"], [door, line, door, line]);

        // The third life has three distinct lines, and 甲 and 乙 repeat the first life: 2/3. Against
        // floor 4 it would be 1/3.
        Assert.Equal([2 / 3.0], campaign.FloorRepeatShares);
        Assert.Equal(1, campaign.DoorRepeats);
    }
}
