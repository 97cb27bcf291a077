/*
 * Offers three managers with fixed answers: no active loan, scheme or manipulation, and no visitor
 * to enqueue.
 */
namespace Zintra.Game;

public partial class VisitorLoanManager
{
    /// <summary>
    /// Created at the first read and then kept, without a lock.
    /// </summary>
    public static VisitorLoanManager Inst => field ??= new();
    public object? ActiveLoan => null;

    public bool CanEnqueueLoanShark() => false;
}

public partial class VisitorPyramidSchemeManager
{
    public static VisitorPyramidSchemeManager Inst => field ??= new();
    public bool currentlyInScheme => false;
    /// <summary>
    /// The default is DateTime.MinValue, so check currentlyInScheme before using it.
    /// </summary>
    public DateTime dueDate => default;

    public bool CanEnqueueScheme() => false;
}

public partial class VisitorManipulatorManager
{
    public static VisitorManipulatorManager Inst => field ??= new();
    public Manipulation? ActiveManipulation => null;
}
