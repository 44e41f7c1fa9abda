namespace Plovandra.Game;

/// <summary>Why a step of the consent flow failed.</summary>
public enum ConsentError
{
    ServiceUnavailable,
    FormUnavailable,
}
