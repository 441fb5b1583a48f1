namespace Vantorra.Playtest.Monkeys;

public static partial class SaveFuzz
{
    /// <summary>
    /// How the starts on spoilt values went: how many read as they stood, and how many were set aside for their last-good copy,
    /// for their default, or for what could be mended of them; and how many found the value spoilt in the copy too, how many a
    /// save that play had changed since its copy, and how many of those took a car back from the copy into a garage that lost it.
    /// </summary>
    public sealed record Report(int ReadAsTheyStand, int ToCopy, int ToDefault, int Mended, IReadOnlyList<string> Faults)
    {
        public static Report None { get; } = new(0, 0, 0, 0, []);

        public int SpoiltInBoth { get; init; }

        public int OnChangedSave { get; init; }

        public int TookCarBackOnChangedSave { get; init; }

        public int SetAside => ToCopy + ToDefault + Mended;

        public int Starts => ReadAsTheyStand + SetAside + Faults.Count;

        public Report Plus(Report other) => new(ReadAsTheyStand + other.ReadAsTheyStand, ToCopy + other.ToCopy, ToDefault + other.ToDefault,
            Mended + other.Mended, [.. Faults, .. other.Faults])
        {
            SpoiltInBoth = SpoiltInBoth + other.SpoiltInBoth,
            OnChangedSave = OnChangedSave + other.OnChangedSave,
            TookCarBackOnChangedSave = TookCarBackOnChangedSave + other.TookCarBackOnChangedSave,
        };

        internal Report With(Finding finding, bool spoiltInBoth, bool onChangedSave)
        {
            int Count(Outcome outcome) => finding.Outcome == outcome ? 1 : 0;
            return Plus(new(Count(Outcome.ReadAsItStands), Count(Outcome.ToCopy), Count(Outcome.ToDefault), Count(Outcome.Mended), finding.Fault is { } fault ? [fault] : [])
            {
                SpoiltInBoth = spoiltInBoth ? 1 : 0,
                OnChangedSave = onChangedSave ? 1 : 0,
                TookCarBackOnChangedSave = onChangedSave && finding.TookBack ? 1 : 0,
            });
        }
    }

    internal enum Outcome { ReadAsItStands, ToCopy, ToDefault, Mended, Fault }

    /// <summary>What a start made of a spoilt value, and whether it took entries back from the copy into what was left of it.</summary>
    internal readonly record struct Finding(Outcome Outcome, string? Fault = null)
    {
        public bool TookBack { get; init; }

        public static Finding Faulty(string text) => new(Outcome.Fault, text);
    }
}
