namespace Postcard.Dev;

// Going from the home screen into the next level and back, by pointer.
public sealed partial class TestGame
{
    /// <summary>On the tutorial deal: declines the guide, and pages through the rules.</summary>
    public void ReadTheRules()
    {
        Wait(0.3);
        Tap("GameGuideForm/No");
        for (var page = 0; page < 4; page++)
        {
            Wait(0.5);
            Tap("GameRuleForm/Next");
        }
        Wait(0.3);
    }

    /// <summary>Taps Play on the home screen, takes the offered picture, and waits until the deal can be played.</summary>
    public void StartLevelFromHome()
    {
        // A makeover on offer takes over the Play button; the player passes it by, for the next level.
        if (IsShown("HomeForm/HomeNode/Play/Makeover"))
        {
            RuxChangeService.Instance.UpdateSkip(true);
            Settle();
        }
        Tap("HomeForm/HomeNode/Play");
        // A level whose picture was chosen before, and endless play, go straight to the deal.
        WaitUntil(() => IsOpen(UIFormId.SelectPhotoForm) || !IsOpen(UIFormId.HomeForm));
        if (IsOpen(UIFormId.SelectPhotoForm)) ChoosePicture();
        WaitUntil(() => !IsOpen(UIFormId.HomeForm));
        WaitForDeal();
        WaitUntil(() => !IsOpen(UIFormId.TransitionForm));
    }

    void ChoosePicture()
    {
        Wait(0.6);
        Tap("SelectPhotoForm/Picture");
        Tap("SelectPhotoForm/ButtonNode/Play");
        // When the free choices are spent, the picture is paid for with an advertisement.
        WaitUntil(() => !IsOpen(UIFormId.HomeForm) || Host.TopView != null);
        if (Host.TopView != null) WatchAd();
    }

    /// <summary>Waits for the won picture, claims it, and waits until it has gone.</summary>
    public void ClaimPhoto()
    {
        WaitUntil(() => IsOpen(UIFormId.RewardPhotoForm));
        Wait(2);
        Tap("RewardPhotoForm/Claim");
        WaitUntil(() => !IsOpen(UIFormId.RewardPhotoForm));
        Wait(0.5);
    }

    /// <summary>Claims the won picture if one comes: past the last level, endless play brings one only now and then.</summary>
    public void ClaimPhotoIfAny()
    {
        Wait(1);
        if (RuxPlayerService.Instance.GetLevel() <= RuxPlayerService.Instance.GetLevelInfoConfigs(RuxGameType.Main).Length
            || IsOpen(UIFormId.RewardPhotoForm))
            ClaimPhoto();
    }

    /// <summary>The buttons by which a player sends a pop-up away, the most agreeable first.</summary>
    static readonly string[] WaysOut =
        ["Button_Unlock", "Claim", "Button_OK", "Get", "Normal", "Button_Close", "Btn_Close", "Close", "Cancel", "No", "Later"];

    /// <summary>Taps the pop-ups over the home screen away, one after the other, as a player in a hurry does.</summary>
    public void DismissPopups()
    {
        for (var tries = 0; HomePopups.LastOrDefault() is { } popup; tries++)
        {
            if (tries == 20) throw new TestGameException($"The pop-ups do not end. {Situation}");
            Node? button = null;
            WaitUntil(() => !GameEntry.UI.Loaded.Contains(popup) || (button = WayOut(popup)) != null, limitSeconds: 5,
                what: $"a button that sends {popup.Name} away");
            if (button != null) Tap(button);
            Wait(1);
            Settle();
        }
    }

    /// <summary>The way out of the pop-up; a shop's price buttons, whose faces share those names, are none.</summary>
    Node? WayOut(Form popup) =>
        WaysOut.SelectMany(name => popup.Node.SelfAndBelow(includeInactive: false).Where(node => node.Name == name))
            .FirstOrDefault(node => node.Above<RuxShopItemBase>() == null && IsShown(node) && CanReach(node));

    /// <summary>Whether the pointer can reach the widget: it is shown, on screen and not covered.</summary>
    public bool CanReach(Node node)
    {
        try
        {
            PlaceOf(node);
            return true;
        }
        catch (TestGameException)
        {
            return false;
        }
    }
}
