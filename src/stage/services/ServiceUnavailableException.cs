namespace Plovandra.Stage;

/// <summary>A stand-in has failed because it was told to.</summary>
public sealed class ServiceUnavailableException(string service) : Exception($"The {service} service is unavailable.");
