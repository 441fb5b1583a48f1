namespace Vantorra.Engine.Tables;

/// <summary>One row of a table. Reading a field that it lacks, or as another kind, is a content error that names it.</summary>
public sealed class Entry(string table, string key, Dictionary<string, object> fields)
{
    public string Key => key;

    internal IEnumerable<object> Values => fields.Values;

    public int GetInt(string field) => Get<int>(field);

    public float GetFloat(string field) => Get<float>(field);

    public bool GetBool(string field) => Get<bool>(field);

    public string GetText(string field) => Get<string>(field);

    public Color GetColor(string field) => Get<Color>(field);

    public IReadOnlyList<int> GetInts(string field) => Get<int[]>(field);

    public IReadOnlyList<string> GetTexts(string field) => Get<string[]>(field);

    public Sprite GetSprite(string field) => Resources.Load<Sprite>(Get<AssetReference>(field).Path);

    public Template GetTemplate(string field) => Resources.Load<Template>(Get<AssetReference>(field).Path);

    private T Get<T>(string field) =>
        fields.GetValueOrDefault(field) is T value ? value : throw new ContentException($"{table}/{key} has no {typeof(T).Name} field \"{field}\".");
}
