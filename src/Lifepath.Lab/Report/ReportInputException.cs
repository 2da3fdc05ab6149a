namespace Lifepath.Lab.Report;

/// <summary>The folder given to the report holds nothing it can read.</summary>
public sealed class ReportInputException(string message) : Exception(message);
