/*
 * Builds an asset from JSON text, working from the top down: the asset, then its maps, then each
 * map's actions. Maps and actions take their owner in the constructor, so the owner has to exist
 * before its children are read and receives their list afterwards. The three extension methods at
 * the end supply the defaults for missing fields.
 */
using System.Text.Json;

namespace Engine;

/// <summary>Reads an action description. A field that is left out is empty or false.</summary>
internal static class InputActionJson
{
    public static InputActionAsset Read(string json)
    {
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        var asset = new InputActionAsset { Name = root.Text("name"), ControlSchemes = root.List("controlSchemes", ReadScheme) };
        asset.Maps = root.List("maps", map => ReadMap(map, asset));
        return asset;
    }

    private static InputControlScheme ReadScheme(JsonElement json) =>
        new(json.Text("name"), json.Text("bindingGroup"), json.List("devices", device => InputControl.DeviceOf(device.GetString()!)));

    private static InputActionMap ReadMap(JsonElement json, InputActionAsset asset)
    {
        // Bindings are stored on the map, not on the action; an action later picks out those that
        // carry its name.
        var map = new InputActionMap(asset) { Name = json.Text("name"), Id = json.Text("id"), Bindings = json.List("bindings", ReadBinding) };
        map.Actions = json.List("actions", action => ReadAction(action, map));
        return map;
    }

    /// <summary>
    /// The type must be given: a missing one reads as empty text, which Enum.Parse rejects. An
    /// interaction may be left out, but any name other than "Tap" throws.
    /// </summary>
    private static InputAction ReadAction(JsonElement json, InputActionMap map) => new(map)
    {
        Name = json.Text("name"),
        Id = json.Text("id"),
        Type = Enum.Parse<InputActionType>(json.Text("type")),
        InitialStateCheck = json.Flag("initialStateCheck"),
        IsTap = json.Text("interactions") switch
        {
            "" => false,
            "Tap" => true,
            var other => throw new FormatException($"There is no interaction named '{other}'."),
        },
    };

    private static InputBinding ReadBinding(JsonElement json) => new()
    {
        Name = json.Text("name"),
        Id = json.Text("id"),
        Path = json.Text("path"),
        Action = json.Text("action"),
        Groups = json.Text("groups"),
        IsComposite = json.Flag("isComposite"),
        IsPartOfComposite = json.Flag("isPartOfComposite"),
    };

    /// <summary>
    /// A JSON null also gives empty text, while a number or a flag makes GetString throw.
    /// </summary>
    private static string Text(this JsonElement json, string name) => json.TryGetProperty(name, out var value) ? value.GetString() ?? "" : "";

    private static bool Flag(this JsonElement json, string name) => json.TryGetProperty(name, out var value) && value.GetBoolean();

    /// <summary>
    /// The spread runs the reader over every element at once. A lazy sequence would be read only
    /// after the document had been disposed, and would make new objects at each enumeration.
    /// </summary>
    private static List<T> List<T>(this JsonElement json, string name, Func<JsonElement, T> read) =>
        json.TryGetProperty(name, out var value) ? [.. value.EnumerateArray().Select(read)] : [];
}
