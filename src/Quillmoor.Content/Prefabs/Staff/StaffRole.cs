namespace Quillmoor.Content;

/// <summary>
/// A job that a hire stand can offer. The save file and the earnings panel know a worker by its role, so a city
/// gives each role to one stand only.
/// </summary>
public sealed class StaffRole(string name, string nameKey, Uniform uniform)
{
    public static readonly StaffRole Clerk = new("Clerk", "key_staff_clerk", Uniform.Clerk);
    public static readonly StaffRole SecondClerk = new("Second Clerk", "key_staff_second_clerk", Uniform.Clerk);
    public static readonly StaffRole Guard = new("Guard", "key_staff_guard", Uniform.Guard);
    public static readonly StaffRole SecondGuard = new("Second Guard", "key_staff_second_guard", Uniform.Guard);
    public static readonly StaffRole Guide = new("Guide", "key_staff_guide", Uniform.Guide);
    public static readonly StaffRole Doorkeeper = new("Doorkeeper", "key_staff_doorkeeper", Uniform.Receptionist);
    public static readonly StaffRole Dispatcher = new("Tour Host", "key_staff_dispatcher", Uniform.Guide);
    public static readonly StaffRole Cleaner = new("Cleaner", "key_staff_cleaner", Uniform.Cleaner);
    public static readonly StaffRole SecondCleaner = new("Housekeeper", "key_staff_second_cleaner", Uniform.Cleaner);
    public static readonly StaffRole Porter = new("Porter", "key_staff_porter", Uniform.Receptionist);
    public static readonly StaffRole SecondPorter = new("Concierge", "key_staff_second_porter", Uniform.Receptionist);

    public string Name => name;

    public string NameKey => nameKey;

    public Uniform Uniform => uniform;

    public Sprite Icon => Icons.Of(uniform);

    /// <summary>The same picture, sharp enough for the hire panel.</summary>
    public Sprite Portrait => field ??= new Sprite(() => Icon.Model) { View = Icon.View, Pixels = 320 };
}
