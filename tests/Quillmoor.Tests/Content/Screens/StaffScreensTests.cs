/*
 * Opens the staff screens in each language on a narrow upright display and audits the text after
 * each one. A sandbox city is built with one hired stand per role, a training ground and a staff
 * office, so the panels have something to list. The local function Read shows a screen, lets it
 * settle and requires an empty list of problems.
 */
namespace Quillmoor.Tests;

public class StaffScreensTests
{
    public static TheoryData<string> Languages => [.. GameTexts.Tables.Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryRoleAndUpgradeCanBeReadOnAnUprightScreen(string language)
    {
        // Roles are found by reflection, so a new one is covered without a change here. Reading
        // with a null target works only while the public fields of StaffRole are static.
        StaffRole[] roles =
        [
            .. typeof(StaffRole).GetFields().Select(field => field.GetValue(null)).OfType<StaffRole>(),
        ];
        // Filled in by the build callback, which has to run before the first Read uses it.
        StaffScreens screens = null!;
        using var game = Playthrough.InSandbox(
            city =>
            {
                screens = city.Staff;
                // Stands are spaced 12 apart along one line, from -60 for the first to -48 for the
                // second and so on.
                for (int i = 0; i < roles.Length; i++)
                    city.HireStand(
                        city.Xray((30, 12 * i - 60), Facing.West, role: roles[i]).Post,
                        price: 1200,
                        gems: 120
                    );
                city.TrainingGround((-20, 0), Facing.South, phase: -1);
                city.StaffOffice((-20, 20), Facing.South, phase: -1);
            },
            new()
            {
                Fps = 20,
                ScreenSize = new(540, 960),
                Device = new PretendDevice { Language = language },
                Prepare = () => Prefs.SetInt("EmployeeSpeed", 5),
            }
        );

        Read(screens.Earnings.OpenPanel);
        foreach (StaffRole role in roles)
        {
            Read(() => Events.EarningsShowWorkerPanelEvent.Raise(role.NameKey));
            Read(WorkerManager.Instance.GetFreeWorker);
        }
        Read(() => Events.UpgradeMenuEvent.Raise(UpgradeMenuType.HR));
        Read(() => Events.UpgradeMenuEvent.Raise(UpgradeMenuType.Upgrade));
        Read(() => screens.SleepLesson.Active = WorkerManager.Instance.workerSleepWarning.Active = true);

        void Read(Action show)
        {
            show();
            game.Play(0.7f);
            Assert.Empty(TextAudit.Problems());
        }
    }
}
