namespace Lifepath.Engine.Input;

/// <summary>A malformed input script: the line of the fault and what is wrong there.</summary>
public sealed class InputScriptException : FormatException
{
    /// <summary>Creates the error for a line (1-based) and a reason.</summary>
    public InputScriptException(int line, string reason)
        : base($"line {line}: {reason}")
    {
        Line = line;
        Reason = reason;
    }

    /// <summary>The script line (1-based) the fault is on.</summary>
    public int Line { get; }

    /// <summary>What is wrong, without the line.</summary>
    public string Reason { get; }
}
