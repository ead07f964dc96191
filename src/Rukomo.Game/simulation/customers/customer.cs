namespace Rukomo.Game;

/// <summary>A customer in the shop.</summary>
public sealed class customer : baseCustomer;
