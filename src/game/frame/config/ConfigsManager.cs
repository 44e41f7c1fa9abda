namespace Plovandra.Game;

/// <summary>Hands a scene the tuning that many of its components share.</summary>
public sealed class ConfigsManager(DragConfig dragConfig, BoostersConfig boostersConfig, MetaCraftsConfig craftsConfig)
    : Component, ISoleInstance<ConfigsManager>
{
    public DragConfig DragConfig => dragConfig;

    public BoostersConfig BoostersConfig => boostersConfig;

    public MetaCraftsConfig MetaCraftsConfig => craftsConfig;
}
