namespace Tarvolo.Core;

/// <summary>The outcome of something that may fail without a reason worth telling.</summary>
public sealed record OperationResult<T>(bool Success, T? Result)
{
    public static OperationResult<T> FailedOperationResult => new(false, default);
}
