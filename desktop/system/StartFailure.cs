namespace Postcard.Desktop;

/// <summary>A reason why the game cannot start, in one line that tells the player what to do.</summary>
sealed class StartFailure(string message) : Exception(message);
