namespace Varnholt.TimeManagement;

/// <summary>An unordered list of the time manager's objects that compares them by instance identifier.</summary>
public sealed class VantleComponentsList<T> : IdentifiedList<T> where T : IVantleComponent
{
    private protected override int IdOf(T item) => item.GetInstanceID();
}
