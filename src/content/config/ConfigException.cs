namespace Zandora.Content;

/// <summary>A configuration file cannot be used. The message is one line that names the file and the place.</summary>
public sealed class ConfigException(string message) : Exception(message);
