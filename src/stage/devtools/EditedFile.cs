using System.Text;

namespace Plovandra.Stage;

/// <summary>The level or the zone map that the editor starts from and saves to.</summary>
public sealed class EditedFile
{
    private readonly string _path;
    private readonly GameContent _content;
    private StartFieldConfig? _field;
    private MetaStartLockedCellsFieldConfig? _zones;

    /// <exception cref="ContentException">The file is neither a level nor a zone map.</exception>
    public EditedFile(string path, GameContent content)
    {
        _path = path;
        _content = content;
        if (ContentFile.Peek(path, root => root.Optional("map") is not null))
        {
            _zones = ContentFile.Peek(path, root => ZoneMapFile.ReadUnchecked(root, content.Village.FieldSize));
        }
        else
        {
            _field = ContentFile.Peek(path, root => LevelFile.ReadField(root, content.LevelField.FieldSize));
        }
    }

    public string Name => Path.GetFileName(_path);

    public bool IsZoneMap => _zones is not null;

    /// <summary>Paints the file as it was last saved onto a blank grid, if that grid is of the file's kind.</summary>
    public void ShowIn(StartFieldCustomRedactor editor)
    {
        if (_zones is { } zones && editor.IsMetaFieldToggle.IsOn)
        {
            foreach (var entry in zones.LockedCellsGroups)
            {
                editor.Paint((entry.position.Y, entry.position.X), entry.index);
            }

            foreach (var (input, parent) in editor._metaCellsParents.Zip(zones.GroupsParents))
            {
                input.Text = parent.ToText();
            }
        }
        else if (_field is { } field && !editor.IsMetaFieldToggle.IsOn)
        {
            foreach (var coord in editor._fieldCellTypes.Coords())
            {
                editor.Paint(coord, field.GetCell(coord.Y, coord.X));
            }
        }
    }

    /// <summary>Writes what is painted and returns null, or leaves the file alone and says why.</summary>
    public string? TrySave(StartFieldCustomRedactor editor)
    {
        if (editor.IsMetaFieldToggle.IsOn != IsZoneMap)
        {
            return $"{Name} is {(IsZoneMap ? "the zone map" : "a level")}; switch back to save it.";
        }

        try
        {
            return IsZoneMap ? TrySaveZones(editor) : TrySaveField(editor);
        }
        catch (Exception failure)
            when (failure is FormatException or ContentException or IOException or UnauthorizedAccessException)
        {
            return (failure as ContentException)?.Problem ?? failure.Message;
        }
    }

    private string? TrySaveZones(StartFieldCustomRedactor editor)
    {
        var zones = new MetaStartLockedCellsFieldConfig();
        zones.CreateGrid(editor._metaFieldLockedCellTypes);
        zones.SaveParents(editor._metaCellsParents);
        if (ZoneMapFile.FindProblem(zones) is { } problem)
        {
            return problem;
        }

        ZoneMapFile.Write(_path, zones, editor.MetaFieldSize);
        _zones = zones;
        return null;
    }

    private string? TrySaveField(StartFieldCustomRedactor editor)
    {
        var field = new StartFieldConfig();
        field.CreateGrid(editor._fieldCellTypes);

        // Tried on a copy first: a level that no longer loads would keep the game, and this editor, from starting. The
        // copy lies beside the file, where the saving itself writes too, under a name of its own.
        var trial = ContentFile.CreateBeside(_path, "trial", Encoding.UTF8.GetBytes(ContentFile.ReadText(_path)));
        try
        {
            LevelFile.WriteField(trial, field, editor.GameFieldSize);
            ContentFile.Read(trial, root => LevelFile.Read(root, _content.Cells, editor.GameFieldSize));
        }
        finally
        {
            File.Delete(trial);
        }

        LevelFile.WriteField(_path, field, editor.GameFieldSize);
        _field = field;
        return null;
    }
}
