namespace LittleCity.Services.ParentalControl;

/// <summary>One sum of the arithmetic gate: its text and its answer.</summary>
public sealed record MathQuestion(string Question, int Answer);
