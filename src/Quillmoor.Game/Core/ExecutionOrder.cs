namespace Quillmoor.Game;

/// <summary>Every case in which one kind of component has to run before another. Teardown goes the other way.</summary>
public static class ExecutionOrder
{
    public static ComponentOrder Create() =>
        new(
            early:
            [
                // Texts are read from the first creation call on.
                typeof(LanguageManager),
                // Anything may play a sound as it is created.
                typeof(AudioManager),
                // Everything reads the freeze flag.
                typeof(GameManager),
                // It must still be listening while bills in flight are credited at teardown.
                typeof(CollectibleUIController),
                // The player puts its payment icons into the pools.
                typeof(ObjectPooling),
                typeof(FixedJoystick),
                // Zones and guides look for the player from their first frame on.
                typeof(PlayerController),
                // Hire stands save through it as they are destroyed.
                typeof(WorkerManager),
                // The shell is lent a city's panels before anything asks it to move them.
                typeof(UIManager),
                typeof(CityPanels),
                // It hears what others report as they are created.
                typeof(WeeklyQuestManager),
                // The player is dressed before a running costume is put back on, which any change of clothes would end.
                typeof(SkinManager),
                // A bought pad replays its phase as it is created, which reaches all of these at once.
                typeof(PurchaseAnimationController),
                typeof(ProgressController),
                typeof(CheckListManager),
                typeof(QuestController),
                typeof(TutorialController),
                // After the tutorial, whose phase it reads; before the pads, whose replay can start it.
                typeof(GateCamControl),
                // It numbers the pads before they read what has been paid on them.
                typeof(BuyManager),
            ],
            late:
            [
                // A stand looks for the earnings row that its venue announces as it starts.
                typeof(WorkerController),
                // Equipped skins go on before running rewards resume, or they would end a resumed costume.
                typeof(RewardedManager),
                // A spin that teardown cuts short is still granted, for which the inventory has to be listening.
                typeof(WheelSpinner),
                typeof(WheelSpinnerTicket),
            ]
        );
}
