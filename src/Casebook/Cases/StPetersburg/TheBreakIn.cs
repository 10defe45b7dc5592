using Casebook.Cases.Writing;
using Casebook.Scenes;

namespace Casebook.Cases.StPetersburg;

// Solution: on the night of Tuesday 24 to Wednesday 25 August 2004 the locksmith Yermolai Sitnikov, 46, twice convicted
// (a shop's storeroom in 1989, a jeweller's safe in 1997, both times by picked padlocks; in 1997 he named the men who hired
// him and served four years of nine), broke into Warehouse 7, Baltic Line Forwarding's store and paper office at the
// end of the port road on Gutuevsky Island, and took the manager's small green combination safe (about 60 kg, never
// bolted down). His inside man was the storekeeper Leonty Shelestov, 39, five years in the store.
// What the inside man gave: in July Sitnikov found him in a beer bar and offered 2,000 dollars for "a key, a code, a dog
// and a plan"; Shelestov went to his booth twice in August, the last time on Saturday 21st. He pressed his staff door
// key No. 3 into plasticine (the print in Sitnikov's matchbox: the stamped "3" stands in mirror, like a rounded E). He
// handed over the spare gate padlock No. 4418 from his shelf B with its two keys: the twin of the gate's No. 4417, of one
// box and one jig, not keyed alike, both received on 1 July when the owners changed every lock after the old manager
// Ostroumov was arrested for the foreman's murder. The gate's own keys are on the watchman's belt and sealed on the
// board, so Sitnikov practised on the twin, which binds in the same order (the laboratory reads that order off the
// scratches on 4417's pins: fewest first, 3, 1, 4, 5, 2 from the left; the cupboard lock opens the same way). He wrote the
// plan in pencil on the back of a Warehouse 7 stock card, in his square upright hand that crosses its sevens (the hand of
// the key register and the stock card): the watchman sleeps in the boiler room from one to four; the dog will be asleep;
// the key from the print; the alarm code 4-7-1-9, to be set again; the manager in Moscow till Wednesday; the safe behind
// the desk; the cart under the stairs; "the numbers I do not know". At home on Tuesday he cooked forty or fifty of his
// mother's phenobarbital tablets into the porridge he brings the yard dog Baikal in a tin, and fed him at 19:55; Baikal
// takes his supper from nobody else.
// How and when: Tuesday 19:45 the watchman Gerasim Vakhrushev comes on; 19:55 Shelestov feeds Baikal; 20:02 he arms the
// office floor (the guard console); 20:05 he leaves; 20:10 the gate is chained with the watchman's key. At 20:30 Baikal
// barks at the lorry of Kondraty Silantyev, who parks on the road to load at eight; by ten the dog is asleep. The
// watchman walks his rounds until midnight, writes 01:00 to 03:00 in advance and sleeps in the boiler room, clock set for
// four. At 01:05 Sitnikov's white Gazel with its ladder rack wakes the driver; four minutes at the padlock (hook and
// tension tool; his three-fingered glove in the chain's grease); he backs across 40 m of mud (rain stopped at 18:00) to
// the staff door, opens it with the copied key (no mark on the lock; No. 1 in Moscow, No. 2 sealed on the board),
// disarms at 01:14 with the code, searches the desk for the combination (the petty cash left), bumps the safe down the
// eighteen stairs on the sack truck (dents and green paint), runs it up a plank into the van, loses the truck off the
// plank, goes back in to re-arm at 01:49 so the console rings nobody, locks the door, drives out at 01:53, hangs the
// chain and snaps the padlock shut. He had left his booth on Borovaya Street at six on Tuesday with a bag and not come
// back. The watchman wakes at four, finds the truck and the tracks at 04:10, rings Shelestov at 04:20; Shelestov opens up
// (05:12 on the console), "finds" the safe gone and calls the militia at 05:20. The driver tells nobody until the
// militia knock on his cab: in this port goods leave at night with the firm's own men holding the torch.
// What each hides: Shelestov lies that he never met Sitnikov (the cobbler's tall visitor in a Baltic Line jacket), and
// when shown his own key in the print he points at the watchman, who held No. 3 during his leave from 9 to 20 August
// (the register) and, he says, could have read the code off his fingers; he breaks on the dog's supper. The watchman
// hides that he sleeps from one to four and forges his rounds. Ilarion Bogomolov, the acting manager, hides nothing but
// that he never opened the owners' brown folder.
// False trails: the watchman (the gate key, the forged log, key No. 3 in August, the store keys during the leave, the
// morning feed), ruled out by the picked padlock (he had the key on his belt), the plan's "do not wake him", its hand
// against his big sloping log, the drug cooked into the supper brought from Shelestov's home, and the cobbler's visitor
// who ducked under the lintel (the watchman is short and sixty-four); Bogomolov (key No. 1, code, the rule to the
// numbers, a convenient absence), ruled out by the night train, Baikal's hatred of him, the old man's sleep that only
// he did not know of, and the plan's "the numbers I do not know"; the bookkeeper Katina Karpova (the code and the
// numbers, at work as usual), ruled out by the numbers too, no staff door key and no hold on the dog; the driver, a
// witness; "the dog knew the burglar", ruled out by the phenobarbital.
// Verdict: who picked it (the practised hook, the three-fingered glove against the card index; the white van with the
// ladder rack; the twin padlock, picks and gloves in his cupboard); the inside man (three know the code, two of them the
// numbers; the plan's hand against the register and the log; the mirrored 3 and the register; the supper; the spare
// missing from shelf B; the cobbler's tall visitor); when (the driver's 01:05 and 01:53, the console's 01:14 and 01:49);
// the door (the lock unmarked, No. 1 in Moscow, No. 2 sealed, the print of No. 3); the dog (the laboratory; barking at
// 20:30, silent by ten; the vet).
// Left open for the next case: who paid Sitnikov, and where the safe is.

/// <summary>St Petersburg: Baltic Line's store is entered without a mark, and the manager's safe leaves in a van.</summary>
public sealed class TheBreakIn : Case<TheBreakIn>, ICaseSetUp
{
    public static void SetUp() => Fix(
        difficulty: "GRAND MASTER",
        intro: "Baltic Line's Warehouse 7 on Gutuevsky Island is entered in the night without a mark, and the manager's green safe leaves in a van.",
        hints:
        [
            "Nothing was broken and nothing cut. Ask who needed tools to get in, and who needed none.",
            "The gate's keys were on the watchman's belt and under seal, yet the padlock opened. The laboratory and the glove in the grease describe the hand.",
            "The card index knows one locksmith with a three-fingered left hand. The lorry driver saw his van.",
            "Lay the lorry driver's clock beside the guard console's fax: the van came at 01:05, and the floor was armed again at 01:49.",
            "The plan's writer knew the alarm code but not the safe's numbers, and told the burglar not to wake the old man. Count who fits.",
            "The watchman held key No. 3 in August. Set his log beside the plan, and the plan beside the key register: whose hand is it?",
            "Baikal slept within two hours of his supper. Who cooks it, where, and what did the laboratory find cooked into it?",
            "The print in the matchbox reads in mirror. The cupboard's padlock is the gate's twin: the laboratory's scratches give its order.",
            "Leonty Shelestov pressed key No. 3, drugged the supper at home and wrote the plan; Sitnikov picked the gate and took the safe between one and two.",
        ],
        Question("Who picked the gate padlock?",
            "Gerasim Vakhrushev", "Leonty Shelestov", Right("Yermolai Sitnikov"), "Kondraty Silantyev", "Ilarion Bogomolov"),
        Question("Who was the inside man?",
            "Gerasim Vakhrushev", Right("Leonty Shelestov"), "Ilarion Bogomolov", "Katina Karpova"),
        Question("When was the safe carried out?",
            "Before midnight", Right("Between one and two"), "Between three and four", "Just after five"),
        Question("How was the staff door opened?",
            "With a copy of key No. 1", "With key No. 2 from the board", Right("With a copy of key No. 3"), "By Shelestov from inside", "With a jemmy at the lock"),
        Question("Why did Baikal not bark?",
            Right("His supper was drugged"), "He knew the burglar", "He was shut in the boiler room", "The watchman held him quiet"));

    protected override void Write()
    {
        Opening(
            Page("Suvorovsky Prospekt, Wednesday 25 August 2004", """
                *Twenty to seven on a grey morning. Sorokina rings as if she has been up for hours.*
                Captain Sorokina: Baltic Line again. Not the berth warehouse where their foreman Shchukin was killed in June: Warehouse 7, the brick store at the end of the port road where the firm keeps its stores and its paper.
                Captain Sorokina: Somebody went in during the night and came out with the manager's safe. A small green one, from the room upstairs. Whatever Arkhipov, the director nobody has seen, keeps on paper, some of it was in there.
                """),
            Page("Gutuevsky Island", """
                *Cranes against a white sky, rails in the grass, a brick shed with a yard and an iron gate on the port road. It rained all Tuesday afternoon; the yard is still mud.*
                Levashova: Nothing broken, nothing cut, nobody heard a thing, and a steel safe walked out of a guarded yard. I like it already.
                Kuznetsov: The watchman is sitting in his cabin like a man waiting for the bus to the camp.
                """));

        var yard = Search("Warehouse 7, the yard and the gate");
        yard.Examine("The gate", """
            *Two iron leaves on the port road, a heavy chain through their bars, a brass padlock hanging shut on the chain.*
            The padlock is stamped No. 4417. Its shackle is clean and the chain uncut; inside the keyway the brass shows fresh bright scratches, fine as hairs, along the bottom.
            In the grease on the chain, the print of a knitted glove. Levashova bags the padlock and the chain for the laboratory.
            """);
        yard.Examine("The tracks in the yard", """
            The rain stopped at six on Tuesday evening. In the mud, the twin tracks of a van run forty metres from the gate across the yard, reversing to the staff door, and back out again.
            By the staff door lies the warehouse's own handcart, a two-wheeled sack truck, on its side, with flecks of green paint on its toe plate.
            """);
        yard.Examine("Baikal and his bowl", """
            *A big grey dog on a running wire along the fence. At seven he can barely stand; he lifts his head, looks at you and lays it down again.*
            His bowl by the kennel holds a crust of cold porridge with sausage in it. Levashova sends the crust to the laboratory, and the dog to a vet.
            """);
        var yardLast = yard.Examine("The boiler room", """
            *A brick lean-to at the back of the shed, warm even in August, smelling of coke.*
            By the boiler, a camp bed with a blanket, Tuesday's newspaper folded small, a watchman's cap on the pillow and an alarm clock set for four.
            """);

        var watchman = Talk("Gerasim Vakhrushev, the night watchman", after: yardLast);
        watchman.Ask("What happened last night?", """
            *Sixty-four, short and thick, the firm's blue jacket over a quilted waistcoat. He does not get up.*
            Vakhrushev: I came on at a quarter to eight. The storekeeper fed the dog, set the alarm by the staff door and left. I chained the gate at ten past eight with my key, and it has not left my belt.
            Vakhrushev: At ten past four I found the cart and the tracks and rang Shelestov. He came at five past five, went up and found the safe gone.
            """);
        watchman.Ask("Show me your night log.", """
            *He pushes a school exercise book across the table without looking at it.*
            """,
            plays: Document(
                Page("The watchman's log, 24 to 25 August", """
                    *Ruled by hand, in a big sloping hand in blue ballpoint. The three entries for one, two and three o'clock are smudged together, as if written at one sitting.*
                    19:45, shift taken over. 19:55, the storekeeper fed the dog. 20:05, the storekeeper left. 20:10, the gate chained.
                    21:00, 22:00, 23:00 and 00:00, rounds made, all quiet.
                    01:00, 02:00 and 03:00, rounds made, all quiet.
                    04:10, round made. The cart found by the staff door, tracks of a vehicle in the yard. 04:20, telephoned the storekeeper.
                    05:20, the militia called by the storekeeper. The safe upstairs is missing.
                    """)));
        watchman.Deduce(
            blank: "Your key never left your belt, yet a van drove in and the chain was hung back. The gate padlock was _____.",
            accepts: Accept.Words("picked", "pick", "picking", "lockpicked", "picklocked", "opened"),
            hint: "The yard showed you the padlock: an unmarked shackle, an uncut chain, and fine bright scratches inside the keyway.",
            then: "Somebody picked your padlock. Whose are the locks?",
            answer: """
                Vakhrushev: New since the end of June, when the old manager, Ostroumov, was taken for the foreman's murder and the owners changed every lock. Two brass padlocks of one make for this gate, each with its own two keys: one on the chain, one spare in Shelestov's store.
                Vakhrushev: The gate's keys are the one on my belt and one sealed on the board. In twelve years nobody ever picked a lock of mine.
                """);
        watchman.Deduce(
            blank: "Your log has rounds at one, two and three, written at one sitting. The alarm clock by your camp bed was set for _____ o'clock (digits only).",
            accepts: Accept.Exactly(4),
            hint: "Look again at the boiler room in the yard: the bed, the cap on the pillow, the clock.",
            then: "You slept through the night, did you not?",
            answer: """
                *He looks at his hands for a long time.*
                Vakhrushev: From one to four, every night, for years. I write the rounds at midnight to save my eyes. Everybody in this warehouse knows it but the new manager; when Shelestov comes in early he wakes me with tea.
                Vakhrushev: I heard nothing. I am not a thief, only an old man who sleeps.
                """);
        var watchmanLast = watchman.Ask("Who feeds the dog?", """
            Vakhrushev: Shelestov at eight in the evening, porridge and sausage he cooks at home and brings in a tin, and I in the morning. When he was on leave I did both, and carried his store keys. Baikal takes food from nobody else and barks at every lorry on the road.
            Vakhrushev: The new manager he hates. He had him by the trousers in July.
            """);

        var offices = Search("Warehouse 7, the offices upstairs", after: watchmanLast);
        offices.Examine("The manager's room", """
            *A desk, a map of the port, a calendar from a ship chandler. Behind the desk, a clean square on the dusty lino where something heavy stood for years.*
            The safe was never bolted down. Each of the eighteen stairs to the hall below has a fresh dent on its nosing, with a fleck of green paint in it.
            """);
        offices.Examine("The desk", """
            Every drawer is pulled out and its papers turned over; the map is lifted off its hooks, the calendar taken off its nail and hung back crooked.
            A tin in the top drawer still holds 3,000 roubles of petty cash.
            """);
        offices.Examine("The alarm panel", """
            *A grey box on the wall inside the staff door, on the left, its lamp green. Levashova has the militia's guard service fax its record.*
            """,
            plays: Document(
                Page("The guard console, 24 to 25 August", """
                    *A fax from the guard service: every time the office floor of Warehouse 7 was armed or disarmed at its panel.*
                    24.08 at 08:26, disarmed with the code.
                    24.08 at 20:02, armed with the code.
                    25.08 at 01:14, disarmed with the code.
                    25.08 at 01:49, armed with the code.
                    25.08 at 05:12, disarmed with the code.
                    The floor has one code, changed on 1 July 2004. No alarm was raised all night, and nobody was rung.
                    """)));
        var officesLast = offices.Examine("The staff door and the store office", """
            The staff door at the foot of the stairs has a mortise lock without a scratch on it and no mark on the frame: it was opened with a key. The store office beside it holds the storekeeper's ledgers and the watchman's key board.
            """,
            plays: Document(
                Page("The key register", """
                    *A ledger in the store office, dated 1 July 2004, kept in a square upright hand that crosses its sevens.*
                    Staff door, three keys, each stamped on the bow with its number.
                    No. 1 held by the manager, I. Bogomolov.
                    No. 2 in a sealed envelope on the watchman's board, for fire, with the second key of the gate padlock.
                    No. 3 held by the storekeeper, L. Shelestov.
                    From 9 to 20 August, for the storekeeper's leave, No. 3 held by the watchman, G. Vakhrushev. Returned on 20 August.
                    *The envelope on the board is sealed, with two keys inside it.*
                    """),
                Page("A stock card", """
                    *A printed card headed "Baltic Line Forwarding, Warehouse 7, stock card", filled in by the same hand.*
                    Padlocks, brass, five-pin, of one make and one box, received on 1 July 2004: Nos. 4417 and 4418, not keyed alike, two keys each.
                    No. 4417 issued to the gate the same day, one key to the watchman and one to the fire envelope.
                    No. 4418 kept on shelf B as a spare, in its box with its two keys.
                    *Shelf B holds boxes of nails and a coil of rope. There is no padlock on it, and no box.*
                    """)));

        var bogomolov = Talk("Ilarion Bogomolov, manager of Warehouse 7", after: officesLast);
        bogomolov.Ask("Where were you last night?", """
            *Fifty, a good suit gone shiny at the elbows, a mobile phone he keeps turning over in his hand.*
            Bogomolov: In Moscow at the owners' office all Tuesday. I came back on the last night train, car 11, and was at the Moskovsky station at eight. Shelestov rang my mobile at half past five.
            Bogomolov: The ticket is in my wallet, and the conductor brought me tea at midnight.
            """);
        bogomolov.Ask("What was in the safe?", """
            Bogomolov: Nothing worth a burglar. We paid the wages on Friday. The cash book, the warehouse seal, and a brown folder of the owners' that Karpova keeps and I am told not to open.
            Bogomolov: I did not open it. In this firm that is how one stays manager, and alive.
            """);
        bogomolov.Deduce(
            blank: "The guard console shows the office floor disarmed in the night and armed again. It stood unguarded for _____ minutes (digits only).",
            accepts: Accept.Exactly(35),
            hint: "Read the guard console's fax: the night's disarming and the arming after it.",
            then: "Whoever did this knew the alarm code. Who knows it?",
            answer: """
                Bogomolov: Three people: I, Shelestov, and the firm's bookkeeper, Katina Karpova, who comes out from town to the desk across the landing. We changed it on 1 July, after Ostroumov. She was here till six yesterday and in again at nine today, as if it were any day.
                Bogomolov: The watchman does not know it, or should not. He has no business past the staff door.
                """);
        bogomolov.Deduce(
            blank: "The petty cash lay in the drawer untouched. Whoever turned your desk over was hunting for the safe's _____.",
            accepts: Accept.Words("combination", "combinations", "code", "codes", "numbers", "number", "digits", "cipher", "combo"),
            hint: "He took the whole safe and left the cash. What could the desk have given him that would open the safe there and then?",
            then: "Who knows the combination of the safe?",
            answer: """
                Bogomolov: I do, and Karpova. She sets the dial herself when she has been in and gives me a rule to find the numbers by, never the numbers on paper. She and I, nobody else.
                Bogomolov: So he took sixty kilos instead. He will need a drill and a week, or me. I begin to be glad I was on a train.
                """);
        var bogomolovLast = bogomolov.Ask("Does the dog know you?", """
            Bogomolov: That animal tried to eat me in July. Since then Shelestov walks me across the yard like a child.
            Bogomolov: Shelestov has been in the store five years; I came in June, after Ostroumov. I meant to make him my deputy.
            """);

        var driver = Talk("Kondraty Silantyev, a lorry driver from Pskov", after: watchmanLast);
        driver.Ask("Why were you at the gate all night?", """
            *Forty, a striped vest, a cab that smells of sausage and diesel. His lorry stands on the road ten metres from the gate.*
            Silantyev: I load here at eight, so I slept in the cab with the window down. Headlights woke me at five past one by my clock: a white van at the gate, a Gazel with a ladder rack on the roof.
            """);
        driver.Ask("What did the man do?", """
            Silantyev: One man, in a cap. He knelt at the padlock with a little torch in his teeth, four minutes or so, and the chain came off. He backed the van across the yard to the shed.
            Silantyev: A light went along the windows upstairs, a torch, not the lamps. Then a long while of bumping, like somebody bringing a wardrobe down the stairs.
            """);
        driver.Deduce(
            blank: "A van in the yard and a stranger at the door, yet you heard no barking. By then Baikal was _____.",
            accepts: Accept.Words("asleep", "sleeping", "drugged", "doped", "dopey", "drowsy", "sedated", "unconscious", "poisoned", "knockedout", "stupefied", "out"),
            hint: "The watchman says Baikal barks at every lorry. How did you find him at seven in the morning?",
            then: "You heard no dog at all?",
            answer: """
                Silantyev: When I pulled up at half past eight he barked himself hoarse at my lorry. By ten he had gone quiet, and after that not a sound all night.
                """);
        driver.Deduce(
            blank: "One man alone brought a heavy safe bumping down the stairs and out to his van. He wheeled it on the _____ (what lay by the staff door).",
            accepts: Accept.Words("sacktruck", "sack", "cart", "handcart", "trolley", "handtrolley", "sacktrolley", "barrow", "sackbarrow", "handtruck", "truck", "dolly"),
            hint: "What lay on its side by the staff door, with green paint on its toe plate?",
            then: "How did he get it into the van?",
            answer: """
                Silantyev: Up a plank, on that little cart, with a lot of swearing. The cart slid off the plank and he left it lying.
                Silantyev: Then he went back inside for a minute or two, came out and locked the door. He drove out, hung the chain, snapped the lock shut and was off towards the city at seven minutes to two by my clock.
                """);
        var driverLast = driver.Ask("And you told nobody till morning?", """
            *He rubs the back of his neck.*
            Silantyev: In this port goods leave warehouses at night every week, with the firm's own men holding the torch. A driver who rings the militia about it waits a month for his next load. I told the first uniform who knocked on my cab.
            Silantyev: One thing more: under the lamp on the road, two fingers of his left glove lay flat, as if nothing was in them.
            """);

        var lab = Search("The forensic laboratory, Suvorovsky Prospekt", after: [officesLast, driverLast]);
        lab.Examine("The gate padlock", """
            *Padlock No. 4417 lies in pieces on a white cloth, its five pin stacks in a row.*
            """,
            plays: Document(
                Page("The laboratory on padlock No. 4417", """
                    *Typed, two sheets, signed by the expert on locks.*
                    A brass padlock of five pin stacks, opened without its key and without force.
                    Along the bottom of the keyway, the mark of a tension tool. On each of the five pins, the fine scratches of a hook lifting it alone. No rake marks and no false starts: the work of a practised hand.
                    By the width of the scratches, the hook was thin steel ground by hand from a hacksaw blade.
                    """),
                Page("The second sheet", """
                    The hook scratches every pin it passes until that pin sets, so the first pin to set carries the fewest scratches and the last the most.
                    Counting the stacks from the left as they lie on the cloth, the scratches number 6, 19, 2, 9 and 14.
                    Padlocks of one box are drilled on one jig and bind in one order. A hand that had practised on a twin would go through this one without a false start.
                    """)));
        lab.Examine("The glove print on the chain", """
            A left glove of knitted wool, printed in the chain's grease: the thumb and three fingers pressed in, and the last two fingers of the glove folded flat and empty.
            The hand inside it has lost its ring and little fingers.
            """);
        lab.Examine("Baikal's bowl", """
            Crushed tablets of phenobarbital, forty or fifty of them, cooked right through the porridge with the oats, not stirred in cold: enough to put a dog of forty kilos to sleep within two hours of his supper and keep him heavy until morning.
            The vet who looked at Baikal says he will be on his feet by tonight.
            """);
        var labLast = lab.Examine("The card index", """
            *Senior Lieutenant Yevdokimov drops a card on the bench.*
            Yevdokimov: Padlocks picked with a hook and never cut, and a left hand short of two fingers. The city has one such man.
            """,
            plays: Document(
                Page("Yermolai Sitnikov", """
                    *A card from the index with a photograph clipped to it: a broad face, a cap, small patient eyes.*
                    Sitnikov, Yermolai Petrovich, born 1958, locksmith. Convicted in 1989 of a shop's storeroom and in 1997 of a jeweller's safe; both times the padlocks were picked, never cut.
                    In 1997 he named the men who had hired him and served four years of nine in Karelia, where he lost the ring and little fingers of his left hand to frost.
                    Since 2002 he has kept a key and lock booth in a basement on Borovaya Street. He drives a white Gazel van with a ladder rack, registered in his name.
                    """)));

        var booth = Search("Sitnikov's booth, Borovaya Street", after: labLast);
        booth.Examine("The booth", """
            *A basement under a grocery: a counter, a key-cutting machine, hooks of blanks, a calendar of a girl with a drill. The landlord lets you in.*
            The machine is cold and the till empty. A bed behind a curtain has not been slept in.
            Kuznetsov: No Gazel in the courtyard or the street. The traffic police have its number on every post.
            """);
        booth.Examine("The back-room cupboard", """
            *A steel cupboard in the back room, its doors shut with a brass padlock.*
            """,
            plays: Document(
                Page("The cupboard", """
                    The padlock is stamped No. 4418.
                    Levashova: The landlord has no key to it. Your hands, or a crowbar and a day of forms.
                    """),
                Puzzle("Padlock No. 4418", new LockContent(
                    Pins: [0.28f, 0.41f, 0.54f, 0.67f, 0.80f],
                    Order: [2, 0, 3, 4, 1],
                    Hints:
                    [
                        "Padlocks of one box bind in one order. The laboratory counted the scratches on the twin at the gate.",
                        "The fewest scratches set first: the middle pin sets first, and the pin second from the left sets last.",
                        "Counting from the left, set them 3, 1, 4, 5, 2.",
                    ])),
                Page("Inside the cupboard", """
                    *On the shelves: a hook and a tension tool ground from hacksaw blades, a pair of knitted gloves with the last two fingers of the left folded flat and stitched down, a matchbox, and a card folded in two.*
                    *In the matchbox, a cake of grey plasticine holding the print of a key, both faces. On the bow of the print the stamped number stands reversed, as in a mirror: it looks like a capital E drawn in curves.*
                    """),
                Page("The card", """
                    *A Warehouse 7 stock card, its printed form left empty; on the back, in pencil, in a square upright hand that crosses its sevens, a plan of the yard and these lines.*
                    Tuesday night, after one. The old man sleeps in the boiler room from one to four: do not wake him. The dog will be asleep by ten.
                    Staff door, the key from the print. Panel inside on the left, code 4-7-1-9, and set it again when you go. The boss is in Moscow till Wednesday.
                    The green box is behind his desk, not bolted, 60 kilos. The cart is under the stairs. The numbers I do not know.
                    """)));
        var boothLast = booth.Examine("The cobbler next door", """
            *A cobbler in the next basement, nails between his lips, talks round them.*
            Cobbler: Yermolai shut up at six yesterday evening with a bag on his shoulder, drove off in his van and has not been back.
            Cobbler: In August a fellow came to him twice, the last time on Saturday: a long one who had to duck under the lintel, forty or so, in a Baltic Line jacket, the blue one with white letters. They drank beer on the steps.
            """);

        var shelestov = Talk("Leonty Shelestov, the storekeeper", after: [boothLast, bogomolovLast]);
        shelestov.Ask("Tell me about last night.", """
            *Thirty-nine, tall, stooping a little, in a blue Baltic Line jacket with white letters on the back. He sits on a crate in his store, rolling a pencil between his fingers.*
            Shelestov: I brought Baikal his supper, set the alarm and went home at five past eight. The watchman rang me at twenty past four; I drove over and found the safe gone, and I rang the militia myself.
            """);
        shelestov.Ask("Do you know Yermolai Sitnikov?", """
            Shelestov: I have heard of him. Half the port has had a key cut at his booth. I never spoke to him in my life.
            """);
        shelestov.Deduce(
            blank: "The print in his matchbox is of a staff door key, its number reversed. It is key No. _____ (one digit).",
            accepts: Accept.Exactly(3),
            hint: "Which of the digits stamped on the staff door keys looks like a rounded capital E when it is seen in a mirror?",
            then: "Key No. 3 is yours.",
            answer: """
                Shelestov: Mine, and for twelve days not mine. Read your register: I was at my sister's in Luga from the ninth to the twentieth, and the watchman carried No. 3 on his belt with my store keys.
                Shelestov: Ask him who pressed it.
                """);
        shelestov.Deduce(
            blank: "The plan's writer knew the alarm code and not the safe's numbers. Of the three who know the code, _____ know the numbers too (digits only).",
            accepts: Accept.Exactly(2),
            hint: "The manager told you who knows the code, and then who knows the combination.",
            then: "Two know the numbers. The third who knows the code is you.",
            answer: """
                Shelestov: And anybody who has watched my fingers. The watchman sees me to the staff door every evening and stands at my elbow while I set it.
                Shelestov: Twelve days he had my key. You have read his log; you know what his word is worth.
                """);
        shelestov.Deduce(
            blank: "The plan is in a square upright hand that crosses its sevens. You have read that hand before today: it is _____'s (surname).",
            accepts: Accept.Words("Shelestov", "Leonty", "storekeeper", "storekeepers", "yours", "your", "you"),
            hint: "The watchman's log is in a big sloping hand. Which documents in the store office were kept in a square upright one, and by whom?",
            then: "Your register, your stock card, your hand.",
            answer: """
                *He looks past you at the ledger on the shelf and says nothing for a while.*
                Shelestov: That book lies open on the table all day. Anyone who can hold a pencil can copy a hand out of it.
                """);
        shelestov.Deduce(
            blank: "Baikal's supper comes from your stove in your tin, and he takes it from you alone. The laboratory found _____ cooked into it.",
            accepts: Accept.Words("phenobarbital", "phenobarbitone", "phenobarbitol", "phenobarb", "barbiturate", "barbiturates", "luminal",
                "tablets", "pills", "sleepingpills", "sleepingtablets", "sedative", "sedatives", "drugs", "drug"),
            hint: "Read what the laboratory found in the dog's bowl, and how it got into the porridge.",
            then: "Cooked in at your own stove, before the tin ever reached the yard.",
            answer: """
                *He puts his face in his hands, then takes it out again, quite calm.*
                Shelestov: My mother's tablets, for her fits; I counted them for his weight. Two thousand dollars: he found me in the beer bar on Narvskaya in July. A key, a code, the spare padlock to learn the gate on, a dog and a plan, and nobody hurt.
                Shelestov: Five years I have signed for boxes I may not open. I thought: let them lose one of theirs.
                """);
        shelestov.Ask("Who sent him for the safe, and where is he now?", """
            Shelestov: He never said who: only that a man wanted the green box, not the money in it, and paid well for it. I never asked.
            Shelestov: I paged him at nine this morning and again at noon, and had no answer. He has gone to earth with the box, and I do not know where.
            """);
    }
}
