/*
 * Pins how stored flags are read and how their keys are composed, since a changed key would lose a
 * player's saved progress. Constructing a GameFixture points MyUtils at that fixture's store.
 */
using SniffleClinic.Game.Common;

namespace SniffleClinic.Game.Tests.Shell;

public sealed class PreferenceKeyTests
{
    [Theory]
    [InlineData(null, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void Only_a_stored_one_reads_true(int? stored, bool expected)
    {
        var fixture = new GameFixture();
        // Null stands for a key that was never written, so the read falls to the default.
        if (stored is { } value)
        {
            MyUtils.SetInt(Constants.LEVEL_2_UNLOCK, value);
        }

        Assert.Equal(expected, MyUtils.GetBool(Constants.LEVEL_2_UNLOCK));
        Assert.Same(fixture.Store, MyUtils.Store);
    }

    [Fact]
    public void Composed_keys_append_the_plain_decimal_number()
    {
        // Joining a string and an int appends its digits: the constant ends in "Char", and 2 makes
        // "Char2".
        Assert.Equal("Clip3UnlockChar2", Constants.CLIP_3_UNLOCK + 2);
        Assert.Equal("rewardedUnlockGamePlayLevel3", Constants.rewardedunlockpref + 3);
        Assert.Equal("Level4Unlock", Constants.LevelUnlockKey(4));
        Assert.Equal("Level1Pop", Constants.LevelPopKey(1));
    }

    [Fact]
    public void Clip_keys_of_different_patients_are_independent()
    {
        // Built just for its effect on MyUtils, which needs a store before the flag is set.
        _ = new GameFixture();
        MyUtils.SetBool(Constants.CLIP_2_UNLOCK + 1, true);

        Assert.True(MyUtils.GetBool(Constants.CLIP_2_UNLOCK + 1));
        Assert.False(MyUtils.GetBool(Constants.CLIP_2_UNLOCK + 2));
    }
}
