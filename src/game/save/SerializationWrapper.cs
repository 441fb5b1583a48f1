using System.Text.Json;

namespace Vantorra.Game.Save;

/// <summary>The envelope in which a record is stored, as UTF-8 JSON. Each <typeparamref name="T"/> is listed in <see cref="SaveJson"/>.</summary>
public sealed record SerializationWrapper<T>(T? Value) where T : class
{
    public static byte[] Serialize(T value) => JsonSerializer.SerializeToUtf8Bytes(new(value), SaveJson.For<SerializationWrapper<T>>());

    public static SerializationWrapper<T>? Deserialize(byte[] bytes) => JsonSerializer.Deserialize(bytes, SaveJson.For<SerializationWrapper<T>>());
}
