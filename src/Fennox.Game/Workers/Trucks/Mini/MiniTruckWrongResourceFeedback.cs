namespace Fennox.Workers;

/// <summary>The wrong-piece bubble of a mini truck's parking.</summary>
public sealed class MiniTruckWrongResourceFeedback : TruckWrongResourceFeedback;
