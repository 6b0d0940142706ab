namespace Valquor.Engine;

/// <summary>Marks an exception that was thrown on request, as by a stand-in told to. It is logged but is no fault.</summary>
public interface IRequestedFailure;
