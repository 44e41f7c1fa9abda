namespace Plovandra.Game;

/// <summary>What a rewarded ad is watched for.</summary>
public enum AdsTypes
{
    DoubleAfkResources = 0,
}
