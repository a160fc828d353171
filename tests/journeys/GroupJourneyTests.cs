namespace Postcard.Tests;

/// <summary>A player of group A plays its pictures until the move, and then those of group B.</summary>
public sealed class GroupJourneyTests() : JourneyTest(TestGame.AtHome(1, new() { BeforeLaunch = _ => RuxPlayerService.Instance.SetUserABState(isB: false) }))
{
    const int VariantA = 1, VariantB = 2;

    [Fact]
    public void A_player_of_group_a_moves_on_to_the_pictures_of_group_b()
    {
        ClearHome();
        while (!RuxPlayerService.Instance.CheckAToB())
        {
            WinMainLevel();
            Assert.False(RuxPlayerService.Instance.IsB());
            Assert.True(VariantA == PlayedVariant, $"level {Level - 1} was played on {RuxGameService.Instance.GameData.PhotoId}");
        }
        WinMainLevel();
        Assert.True(RuxPlayerService.Instance.SeesContentB());
        Assert.Equal(VariantB, PlayedVariant);
    }

    /// <summary>The group of the picture that the last deal was played on.</summary>
    static int PlayedVariant => RuxPhotoService.Instance.GetPhotoDataTable(RuxGameService.Instance.GameData.PhotoId)!.ABType;
}
