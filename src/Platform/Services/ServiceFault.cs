namespace Brakka.Platform.Services;

/// <summary>How a stand-in service misbehaves, for tests.</summary>
public enum ServiceFault
{
    /// <summary>Answers normally, one frame later.</summary>
    None,

    /// <summary>Answers with a failure.</summary>
    Fail,

    /// <summary>Never answers.</summary>
    NeverAnswer,

    /// <summary>Answers normally, but only after <see cref="ServiceFaults.LateSeconds"/>.</summary>
    AnswerLate,
}
