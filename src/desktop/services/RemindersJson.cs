using System.Text.Json.Serialization;
using Vantorra.Game.Services.Reminders;

namespace Vantorra.Desktop.Services;

/// <summary>The form of the reminders' file: notifications by id.</summary>
[JsonSourceGenerationOptions(RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(Dictionary<int, Notification>), TypeInfoPropertyName = "Scheduled")]
internal sealed partial class RemindersJson : JsonSerializerContext;
