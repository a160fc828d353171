namespace Postcard.Engine;

/// <summary>The frame rate and the speed of the game.</summary>
public sealed class BaseManager : Manager
{
    float speedBeforePause = 1;

    public int FrameRate { get => Stage.TargetFrameRate; set => Stage.TargetFrameRate = value; }

    public float GameSpeed { get => Stage.TimeScale; set => Stage.TimeScale = value; }

    public bool IsGamePaused => GameSpeed <= 0;

    public void PauseGame()
    {
        if (!IsGamePaused) (speedBeforePause, GameSpeed) = (GameSpeed, 0);
    }

    public void ResumeGame()
    {
        if (IsGamePaused) GameSpeed = speedBeforePause;
    }

    public void ResetGameSpeed() => GameSpeed = 1;
}

/// <summary>Whether the developer's aids are switched on.</summary>
public sealed class DebuggerManager : Manager
{
    public bool ActiveWindow { get; set; }
}

/// <summary>What the machine says of its own network.</summary>
public sealed class NetworkManager : Manager
{
    public bool IsAvailable => System.Net.NetworkInformation.NetworkInterface.GetIsNetworkAvailable();
}

/// <summary>Lets go of pooled records on request.</summary>
public sealed class ObjectPoolManager : Manager
{
    public void ReleaseAllUnused() => Pool.Empty();
}
