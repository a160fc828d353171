namespace Postcard.Engine;

/// <summary>A manager or table was asked for something that it cannot give.</summary>
public sealed class FrameworkException(string message, Exception? cause = null) : Exception(message, cause);
