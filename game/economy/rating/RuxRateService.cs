namespace Postcard.Game;

/// <summary>Remembers that the player has rated the game, so that it asks only until then.</summary>
public sealed class RuxRateService : GameService<RuxRateService>
{
    const string AlreadyShowRateKey = "AlreadyShowRate";

    RuxRateService() { }

    public bool GetAlreadyShowRate() => Settings.GetBool(AlreadyShowRateKey, false);

    public void SetAlreadyShowRate() => Settings.SetBool(AlreadyShowRateKey, true);
}
