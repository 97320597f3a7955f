namespace Quillmoor.Content;

/// <summary>A lodging's two hire stands, each with its walking worker. Both lie on the lodging's forecourt.</summary>
public static class LodgingStaffPrefabs
{
    private static readonly Spot PorterPad = (5.4f, 7.6f);
    private static readonly Spot PorterBase = (3.2f, 7.8f);

    extension(CityBuilder city)
    {
        /// <summary>Cleans every dirty hotel of the city, and is hired from this lodging's earnings row too.</summary>
        public Venue<WorkerController> Cleaner(LodgingVenue lodging, int wage, StaffRole? role = null)
        {
            role ??= StaffRole.Cleaner;
            EarningsData row = lodging.Lodging.earningsData;
            (row.workerIcon, row.workerTitle) = (role.Icon, role.NameKey);
            return Hire(
                city,
                lodging,
                new LodgingCleanerController(),
                role,
                Forecourt.WorkerBase,
                Forecourt.HirePad,
                wage
            );
        }

        /// <summary>Attends the door of the city's first clean lodging.</summary>
        public Venue<WorkerController> Porter(LodgingVenue lodging, int wage, StaffRole? role = null) =>
            Hire(
                city,
                lodging,
                new LodgingGateOpenerWorkerController(),
                role ?? StaffRole.Porter,
                PorterBase,
                PorterPad,
                wage
            );
    }

    private static Venue<WorkerController> Hire(
        CityBuilder city,
        LodgingVenue lodging,
        LodgingWorker worker,
        StaffRole role,
        Spot home,
        Spot pad,
        int wage
    )
    {
        Node walker = Forecourt.Walker(lodging.Root, role.Name, home);
        walker.Attach(worker);
        return city.HireStand(
            new StaffPost(worker, role, walker, lodging.Root.Point("Hire stand", pad)) { Walks = true },
            wage
        );
    }
}
