using Casebook.Cases.Writing;
using Casebook.Scenes;

namespace Casebook.Cases.StPetersburg;

// Solution: on the night of Tuesday 24 to Wednesday 25 August 2004 the locksmith Yermolai Sitnikov, 46, twice convicted
// of warehouse burglaries by picked padlocks, broke into Warehouse 7, Baltic Line Forwarding's store and paper office at
// the end of the port road on Gutuevsky Island, and took the manager's small green combination safe (about 60 kg, never
// bolted down). His inside man was the storekeeper Leonty Shelestov, 39, five years in the store.
// What the inside man gave: in July Sitnikov found him in a beer bar and offered 2,000 dollars for "a key, a code, a dog
// and a plan". Shelestov pressed his staff door key No. 3 into plasticine (the matchbox in Sitnikov's cupboard: the
// stamped "3" stands backwards in the print), handed over the spare gate padlock No. 4418 from his shelf B (the twin of the
// gate's No. 4417, both received on 1 July when the owners changed every lock after Ostroumov's arrest) so Sitnikov could
// learn the make, wrote the plan on the back of a Warehouse 7 stock card (the watchman sleeps in the boiler room from
// one to four; the dog will sleep; key from the print; the alarm code 4-7-1-9, to be set again; the manager in Moscow
// till Wednesday; the safe behind the desk; the sack truck under the stairs; "the numbers I do not know"), and at 19:55
// on Tuesday fed the yard dog Baikal, who eats from nobody else in the evening, porridge with forty or fifty of his
// mother's phenobarbital tablets crushed into it.
// How and when: Tuesday 19:45 the watchman Mitrofan Dyatlov comes on; 19:55 Shelestov feeds Baikal; 20:02 he arms the
// office floor (the guard console); 20:05 he leaves; 20:10 the gate is chained with Dyatlov's key. At 20:30 Baikal barks
// at the lorry of Varlam Tyurin, who parks on the road to load at eight; by about ten the dog is asleep. Dyatlov walks his
// rounds until midnight, writes 01:00 to 03:00 in advance and sleeps in the boiler room, clock set to four. At 01:05
// Sitnikov's white Gazel with its ladder rack wakes Tyurin; four minutes at the padlock (hook and tension tool, the
// laboratory's scratches; his three-fingered glove in the chain's grease); he backs across 40 m of mud (rain stopped at
// 18:00) to the staff door, opens it with the copied key (no mark on the lock; keys No. 1 in Moscow, No. 2 sealed on the
// board), disarms at 01:14 with the code, searches the desk for the combination (the petty cash left), bumps the safe down
// the eighteen stairs on the sack truck (dents and green paint), runs it up a plank into the van, loses the truck off the
// plank, re-arms at 01:49 so the console rings nobody, leaves at 01:51, hangs the chain and snaps the padlock shut.
// Dyatlov wakes at four, finds the truck and the tracks at 04:10, rings Shelestov at 04:20; Shelestov opens up (05:12 on
// the console), "finds" the safe gone and calls the militia at 05:20. Sitnikov left his booth on Borovaya Street
// with a bag at 06:30 on Wednesday and has gone to ground; Shelestov has paged him three times without an answer.
// What each hides: Shelestov lies that he never met Sitnikov (the cobbler saw a tall man in a Baltic Line jacket twice in
// August) and that anyone could have taken the spare padlock; he gives himself away over key No. 3 and then tells why
// (the money; five years signing for boxes he may not open). Dyatlov hides that he sleeps from one to four and forges his
// rounds. Ilarion Bogomolov, the acting manager, hides nothing but that he never opened the owners' grey folder.
// False trails: Dyatlov (the only gate key, the forged log), ruled out because the padlock was picked (he would have used
// his key), he does not know the alarm code and the plan was written around his sleep; Bogomolov (keys, code and
// combination, a convenient absence), ruled out by the night train (car 11), Baikal's hatred of him, the plan that
// tells the burglar the boss is away and its "the numbers I do not know"; Tyurin, a witness with a lorry; the firm's
// bookkeeper Katina Karpova (the third to know the code, at work as usual), ruled out because she knows the combination
// too, has no staff door key and no hold on the dog; "the dog knew the burglar" (he barks at everyone but his two
// feeders, and Shelestov was at home at 04:20), ruled out by the phenobarbital in his bowl and the one man the driver saw.
// Verdict: who picked it (the scratches of a practised hook, the three-fingered glove against the card index; the white
// van with the ladder rack; the twin padlock, picks and gloves in his cupboard); the inside man (the code known to three,
// the combination to two of them, and the plan's writer knew the code and not the numbers; key No. 3 in the plasticine
// and the register; the dog fed by him and drugged; the missing spare on his own stock card and on Sitnikov's cupboard;
// the plan on a stock card; the tall man in the jacket); when (the driver's 01:05 and 01:51, the console's 01:14 and
// 01:49); the door (the mortise lock unmarked, No. 1 in Moscow, No. 2 sealed, the print of No. 3); the dog (the
// laboratory's phenobarbital; barking at 20:30, silent after; the vet).
// Left open for the next case: who paid Sitnikov, and where the safe is.

/// <summary>St Petersburg: Baltic Line's store is entered without a mark, and the manager's safe leaves in a van.</summary>
public sealed class TheBreakIn : Case<TheBreakIn>, ICaseSetUp
{
    public static void SetUp() => Fix(
        difficulty: "GRAND MASTER",
        intro: "Baltic Line's Warehouse 7 on Gutuevsky Island is entered in the night without a mark, and the manager's green safe leaves in a van.",
        hints:
        [
            "Nothing was broken and nothing cut. Ask who needed no tools to get in, and who did.",
            "The gate key never left the watchman's belt, yet the padlock opened. Read the laboratory's sheets on it, and the glove in the grease.",
            "The card index knows one locksmith who picks padlocks with a left hand of three fingers. The lorry driver saw his van.",
            "Lay the lorry driver's clock beside the guard console's fax: the van came at 01:05, and the floor was armed again at 01:49.",
            "The watchman forged his rounds, but a watchman with the key needs no picked padlock. The plan's writer knew the alarm code and not the safe's numbers: who is that?",
            "Baikal barks at strangers and at the manager. Who fed him on Tuesday evening, and what did the laboratory find in the bowl?",
            "The staff door was opened with a key. Read the number in the matchbox the right way round, then read the key register.",
            "The padlock on Sitnikov's cupboard is No. 4418. The stock card says where it should be, and the plan is written on the back of such a card.",
            "Leonty Shelestov pressed key No. 3, drugged the dog and drew the plan; Sitnikov picked the gate and took the safe between one and two.",
        ],
        Question("Who picked the gate padlock?",
            "Mitrofan Dyatlov", "Leonty Shelestov", Right("Yermolai Sitnikov"), "Varlam Tyurin", "Ilarion Bogomolov"),
        Question("Who was the inside man?",
            "Mitrofan Dyatlov", Right("Leonty Shelestov"), "Ilarion Bogomolov", "Katina Karpova"),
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
                *Twenty to seven on a grey morning, and Sorokina's voice on the telephone already dressed.*
                Captain Sorokina: Baltic Line again. Not the berth warehouse where Shchukin died: Warehouse 7, the brick store at the end of the port road where the firm keeps its stores and its paper.
                Captain Sorokina: Somebody went in during the night and came out with the manager's safe. A small green one, from the room upstairs. Whatever Arkhipov keeps on paper, some of it was in there.
                """),
            Page("Gutuevsky Island", """
                *Cranes against a white sky, rails in the grass, a brick shed with a yard and an iron gate on the port road. It rained all Tuesday afternoon; the yard is still mud.*
                Levashova: Nothing broken, nothing cut, nobody heard a thing, and sixty kilos of steel walked out of a guarded yard. I like it already.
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
            By the boiler, a camp bed with a blanket, Tuesday's newspaper folded small, a watchman's cap on the pillow and an alarm clock set to four.
            """);

        var dyatlov = Talk("Mitrofan Dyatlov, the night watchman", after: yardLast);
        dyatlov.Ask("What happened last night?", """
            *Sixty-four, a quilted jacket, a face like an old boot. He does not get up.*
            Dyatlov: I came on at a quarter to eight. The storekeeper fed the dog, set the alarm upstairs and left. I chained the gate at ten past eight with my key, and it never left my belt.
            Dyatlov: At ten past four I found the cart and the tracks. I rang Shelestov; he came at five past five, went up and found the safe gone.
            """);
        dyatlov.Ask("Show me your night log.", """
            *He pushes a school exercise book across the table without looking at it.*
            """,
            plays: Document(
                Page("The watchman's log, 24 to 25 August", """
                    *Ruled by hand, in blue ballpoint. The three entries for one, two and three o'clock are smudged together, as if written at one sitting.*
                    19:45, shift taken over. 19:55, the storekeeper fed the dog. 20:05, the storekeeper left. 20:10, the gate chained.
                    21:00, 22:00, 23:00 and 00:00, rounds made, all quiet.
                    01:00, 02:00 and 03:00, rounds made, all quiet.
                    04:10, round made. The cart found by the staff door, tracks of a vehicle in the yard. The storekeeper rung at 04:20.
                    05:20, the militia called by the storekeeper. The safe upstairs is missing.
                    """)));
        dyatlov.Deduce(
            blank: "Your key never left your belt, yet a van drove in and the chain was hung back. The gate padlock was _____.",
            accepts: Accept.Words("picked", "pick", "picking", "lockpicked", "picklocked"),
            hint: "The yard showed you the padlock: an unmarked shackle, an uncut chain, and fine bright scratches inside the keyway.",
            then: "Somebody picked your padlock. Whose are the locks?",
            answer: """
                Dyatlov: New since July: after they took Ostroumov away, the owners changed every lock on the island. Two brass padlocks for this gate, the same make, one on the chain and one spare; Shelestov signed for them, and the spare is in his store.
                Dyatlov: In twelve years on this gate nobody ever picked a lock of mine.
                """);
        dyatlov.Deduce(
            blank: "Your log has a round at one, at two and at three. Your cap lay on a camp bed in the _____, beside a clock set to four.",
            accepts: Accept.Words("boiler", "boilerroom", "boilerhouse", "stokehole", "leanto"),
            hint: "Where in the yard is it warm enough to sleep, even in August?",
            then: "You slept through the night, did you not?",
            answer: """
                *He looks at his hands for a long time.*
                Dyatlov: From one to four, every night, for years. I write the rounds at midnight to save my eyes. Everybody in this warehouse knows it but the new manager; Shelestov used to wake me with tea when he came in early.
                Dyatlov: I heard nothing. I am not a thief, only an old man who sleeps.
                """);
        var dyatlovLast = dyatlov.Ask("Who feeds the dog?", """
            Dyatlov: Shelestov at eight in the evening, before he goes, and I in the morning. Baikal takes food from nobody else and lets nobody else near him. He barks at every lorry on the road.
            Dyatlov: The new manager he hates. He had him by the trousers in July, and Shelestov laughed for a week.
            """);

        var offices = Search("Warehouse 7, the offices upstairs", after: dyatlovLast);
        offices.Examine("The manager's room", """
            *A desk, a map of the port, a calendar from a ship chandler. Behind the desk, a clean square on the dusty lino where something heavy stood for years.*
            The safe was never bolted down. Each of the eighteen stairs to the hall below has a fresh dent on its nosing, with a fleck of green paint in it.
            """);
        offices.Examine("The desk", """
            Every drawer is pulled out and its papers turned over; the blotter is lifted, the calendar taken off its nail and hung back crooked. A tin in the top drawer still holds 3,000 roubles of petty cash.
            Somebody searched for something written down, and did not want money.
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
                    *A ledger in the store office, in the storekeeper's upright hand, dated 1 July 2004.*
                    Staff door, three keys, each stamped on the bow with its number.
                    No. 1 is held by the manager, I. Bogomolov.
                    No. 2 hangs on the watchman's board in a sealed envelope, for fire.
                    No. 3 is held by the storekeeper, L. Shelestov.
                    *The envelope on the board is sealed, and its key is inside.*
                    """),
                Page("A stock card", """
                    *A printed card headed "Baltic Line Forwarding, Warehouse 7, stock card", filled in by the same hand.*
                    Padlocks, brass, five-pin, two, received on 1 July 2004, Nos. 4417 and 4418.
                    No. 4417 issued to the gate the same day. No. 4418 kept on shelf B as a spare.
                    *Shelf B holds boxes of nails and a coil of rope. There is no padlock on it.*
                    """)));

        var bogomolov = Talk("Ilarion Bogomolov, manager of Warehouse 7", after: officesLast);
        bogomolov.Ask("Where were you last night?", """
            *Fifty, a good suit gone shiny at the elbows, a mobile phone he keeps turning over in his hand.*
            Bogomolov: In Moscow at the owners' office all Tuesday. I came back on the last night train, car 11, and was at the Moskovsky station at eight. Shelestov rang my mobile at half past five.
            Bogomolov: The ticket is in my wallet, and the conductor brought me tea at midnight.
            """);
        bogomolov.Ask("What was in the safe?", """
            Bogomolov: Nothing worth a burglar. We paid the wages on Friday. The cash ledger, the warehouse seal, and a grey folder of the owners' that Karpova keeps and I am told not to open.
            Bogomolov: I did not open it. In this firm that is how one stays manager, and alive.
            """);
        bogomolov.Deduce(
            blank: "The guard console shows the office floor disarmed in the night and armed again. It stood unguarded for _____ minutes (digits only).",
            accepts: Accept.Exactly(35),
            hint: "Read the guard console's fax: the night's disarming and the arming after it.",
            then: "Whoever did this knew the alarm code. Who knows it?",
            answer: """
                Bogomolov: Three people: I, Shelestov, and the firm's bookkeeper, Katina Karpova, across the landing from me. We changed it on the first of July, after Ostroumov. Karpova was at her desk till six yesterday and in again at nine today, as if it were any day.
                Bogomolov: The watchman does not know it. He is not let upstairs.
                """);
        bogomolov.Deduce(
            blank: "The petty cash lay in the drawer untouched. Whoever searched your desk wanted the safe's _____.",
            accepts: Accept.Words("combination", "code", "numbers", "number", "cipher", "combo"),
            hint: "He took the whole safe and left the cash. What could the desk have given him that would open the safe there and then?",
            then: "Who knows the combination of the safe?",
            answer: """
                Bogomolov: I do, and Karpova, who keeps the owners' folder in it. It is written nowhere; we were told to keep it in our heads.
                Bogomolov: So he took sixty kilos instead. He will need a drill and a week, or me. I begin to be glad I was on a train.
                """);
        var bogomolovLast = bogomolov.Ask("Does the dog know you?", """
            Bogomolov: That animal tried to eat me in July. Since then Shelestov walks me across the yard like a child.
            Bogomolov: Shelestov has been in the store five years; I came in June, after Ostroumov. I meant to make him my deputy.
            """);

        var tyurin = Talk("Varlam Tyurin, a lorry driver from Pskov", after: dyatlovLast);
        tyurin.Ask("Why were you at the gate all night?", """
            *Forty, a striped vest, a cab that smells of sausage and diesel. His lorry stands on the road ten metres from the gate.*
            Tyurin: I load here at eight, so I slept in the cab with the window down. Headlights woke me at five past one by my clock: a white van at the gate, a Gazel with a ladder rack on the roof.
            """);
        tyurin.Ask("What did the man do?", """
            Tyurin: One man, in a cap. He knelt at the padlock with a little torch in his teeth, four minutes or so, and the chain came off. He backed the van across the yard to the shed.
            Tyurin: A light went along the windows upstairs, a torch, not the lamps. Then a long while of bumping, like somebody bringing a wardrobe down the stairs.
            """);
        tyurin.Deduce(
            blank: "A van in the yard and a stranger at the door, yet you heard no barking. By then Baikal was _____.",
            accepts: Accept.Words("asleep", "sleeping", "drugged", "doped", "drowsy", "sedated", "unconscious", "poisoned"),
            hint: "The watchman says Baikal barks at every lorry. How did you find him at seven in the morning?",
            then: "You heard no dog at all?",
            answer: """
                Tyurin: When I pulled up at half past eight he barked himself hoarse at my lorry. By ten he had gone quiet, and after that not a sound all night.
                """);
        tyurin.Deduce(
            blank: "One man brought sixty kilos of steel down eighteen stairs and across forty metres of mud. He moved it on the _____.",
            accepts: Accept.Words("sacktruck", "sack", "cart", "trolley", "handcart", "barrow", "handtruck", "truck", "dolly"),
            hint: "What lay on its side by the staff door, with green paint on its toe plate?",
            then: "How did he get it into the van?",
            answer: """
                Tyurin: Up a plank, on that little cart, with a lot of swearing. The cart fell off the plank and he left it lying. He drove out, hung the chain back, snapped the lock shut on it and went off towards the city. His van sat low on its springs.
                """);
        var tyurinLast = tyurin.Ask("When did he leave?", """
            Tyurin: At nine minutes to two. I looked at my clock and thought: now I shall never sleep again.
            Tyurin: A short thickset man. Under the lamp on the road I saw two fingers of his left glove hanging empty, as if nothing was in them.
            """);

        var lab = Search("The forensic laboratory, Suvorovsky Prospekt", after: [officesLast, tyurinLast]);
        lab.Examine("The gate padlock", """
            *Padlock No. 4417 lies in pieces on a white cloth, its five pin stacks in a row.*
            """,
            plays: Document(
                Page("The laboratory on padlock No. 4417", """
                    *Typed, two sheets, signed by the expert on locks.*
                    A brass padlock of five pin stacks, opened without its key and without force.
                    Along the bottom of the keyway, the mark of a tension tool. On each of the five pins, the fine scratches of a hook lifting it alone. No rake marks and no false starts: the work of a practised hand.
                    By the width of the scratches, the hook was thin steel ground by hand from a hacksaw blade.
                    """)));
        lab.Examine("The glove print on the chain", """
            A left glove of knitted wool, printed in the chain's grease: the thumb and three fingers pressed in, and the last two fingers of the glove folded flat and empty.
            The hand inside it has lost its ring and little fingers.
            """);
        lab.Examine("Baikal's bowl", """
            Crushed tablets of phenobarbital in the porridge, forty or fifty of them: enough to put a dog of forty kilos to sleep within two hours of his supper and keep him heavy until morning.
            The vet who looked at Baikal says he will be on his feet by tonight.
            """);
        var labLast = lab.Examine("The card index", """
            *Senior Lieutenant Yevdokimov drops a card on the bench.*
            Yevdokimov: Padlocks picked with a hook and never cut, and a left hand short of two fingers. The city has one such man.
            """,
            plays: Document(
                Page("Yermolai Sitnikov", """
                    *A card from the index with a photograph clipped to it: a broad face, a cap, small patient eyes.*
                    Sitnikov, Yermolai Petrovich, born 1958, locksmith. Convicted in 1989 and in 1997 of burglaries from warehouses; both times the padlocks were picked, never cut.
                    Served from 1997 to 2002 in Karelia, where he lost the ring and little fingers of his left hand to frost.
                    Since 2003 he has kept a key and lock booth in a basement on Borovaya Street. He drives a white Gazel van with a ladder rack, registered in his name.
                    """)));

        var booth = Search("Sitnikov's booth, Borovaya Street", after: labLast);
        booth.Examine("The booth", """
            *A basement under a grocery: a counter, a key-cutting machine, hooks of blanks, a calendar of a girl with a drill. The landlord lets you in.*
            The machine is cold and the till empty; the van is not in the courtyard. A bed behind a curtain has not been slept in.
            """);
        booth.Examine("The back-room cupboard", """
            *A steel cupboard in the back room, its doors shut with a brass padlock.*
            """,
            plays: Document(
                Page("The cupboard", """
                    The padlock is stamped No. 4418. He learnt the gate's lock on its twin, and then kept his secrets behind it.
                    Levashova: The landlord has no key to it. Your hands, or a crowbar and a day of forms.
                    """),
                Puzzle("Padlock No. 4418", new LockContent(
                    Pins: [0.28f, 0.41f, 0.54f, 0.67f, 0.80f],
                    Order: [2, 0, 3, 4, 1],
                    Hints:
                    [
                        "A lock of this make sets one pin at a time: lift each pin with the hook in turn and keep the one that clicks and stays.",
                        "The middle pin sets first, and the pin second from the left sets last.",
                        "Counting from the left, the order begins 3, 1, 4; the second hint gives you the pin that comes last.",
                    ])),
                Page("Inside the cupboard", """
                    *On the shelves: a hook and a tension tool ground from hacksaw blades, a pair of knitted gloves with the last two fingers of the left folded flat and stitched down, a matchbox, and a card folded in two.*
                    *In the matchbox, a cake of grey plasticine holding the print of a key, both faces. On the bow of the print a number stands backwards: 3.*
                    """),
                Page("The card", """
                    *A Warehouse 7 stock card, its printed form left empty; on the back, in an upright hand, a plan of the yard and these lines.*
                    Tuesday, after one. The old man sleeps in the boiler room from one to four: do not wake him. The dog will be asleep; I feed him at eight.
                    Staff door, the key from the print. Panel inside on the left, code 4-7-1-9, and set it again when you go. The boss is in Moscow till Wednesday.
                    The green box is behind his desk, not bolted, 60 kilos. The cart is under the stairs. The numbers I do not know.
                    """)));
        var boothLast = booth.Examine("The cobbler next door", """
            *A cobbler in the next basement, nails between his lips, talks round them.*
            "Yermolai? Drove off in his van on Wednesday at half past six with a bag, and not a word. In August a tall fellow came to him twice, the last time on Saturday, in a Baltic Line jacket, the blue one with white letters. They drank beer on the steps."
            """);

        var shelestov = Talk("Leonty Shelestov, the storekeeper", after: [boothLast, bogomolovLast]);
        shelestov.Ask("Tell me about last night.", """
            *Thirty-nine, tall, stooping a little, in a blue Baltic Line jacket with white letters on the back. He sits on a crate in his store, rolling a pencil between his fingers.*
            Shelestov: I fed Baikal, set the alarm and went home at five past eight. The watchman rang me at twenty past four; I drove over and found the safe gone. I rang the militia myself.
            """);
        shelestov.Ask("Do you know Yermolai Sitnikov?", """
            Shelestov: I have heard of him. Half the port has had a key cut at his booth. I never spoke to him in my life.
            *The pencil stops.*
            """);
        shelestov.Deduce(
            blank: "The padlock on Sitnikov's cupboard came off your shelf B. It is stamped No. _____ (digits only).",
            accepts: Accept.Exactly(4418),
            hint: "Your stock card lists two padlocks received on 1 July, and only one of them went to the gate.",
            then: "How did your spare padlock get into his cupboard?",
            answer: """
                Shelestov: Somebody took it off the shelf. Anyone walks through this store: drivers, dockers, the cleaner.
                Shelestov: I have not counted padlocks since July. Write that I am careless, if you like.
                """);
        shelestov.Deduce(
            blank: "The plasticine in his matchbox holds a staff door key. The number on its bow is _____ (one digit).",
            accepts: Accept.Exactly(3),
            hint: "Read the number in the matchbox the right way round, then read the key register in the store office.",
            then: "Your key was in his plasticine. Who pressed it?",
            answer: """
                *He takes his keys from his pocket and lays them on the crate, as if they were hot.*
                Shelestov: Key number three has never left my belt except in my own hand. Nobody could press it but me.
                *He hears what he has said a moment too late.*
                """);
        shelestov.Deduce(
            blank: "Baikal eats from your hand alone in the evening. He ate at five to eight, and the laboratory found _____ in his porridge.",
            accepts: Accept.Words("phenobarbital", "phenobarbitone", "phenobarbitol", "barbiturate", "barbiturates", "luminal", "tablets", "pills", "sleepingpills"),
            hint: "Read what the laboratory found in the dog's bowl.",
            then: "You put him to sleep for the night.",
            answer: """
                Shelestov: My mother's tablets. She takes them for her fits; she has a drawer full.
                Shelestov: I would not hurt that dog. I counted them for his weight. Ask the vet: he will be running by tonight.
                """);
        shelestov.Deduce(
            blank: "The plan says the old man sleeps from one to four, which the new manager never knew. It is written on the back of a Warehouse 7 _____ card.",
            accepts: Accept.Words("stock", "stockcard", "store"),
            hint: "What kind of card is it, by the form printed on its front? Who keeps those cards?",
            then: "You drew him the plan. Why?",
            answer: """
                *He puts his face in his hands, then takes it out again, quite calm.*
                Shelestov: Two thousand dollars. He found me in the beer bar on Narvskaya in July. A key, a code, a dog and a plan, and nobody hurt.
                Shelestov: Five years I have signed for boxes I may not open. I thought: let them lose one of theirs.
                """);
        shelestov.Ask("Who sent him for the safe, and where is he now?", """
            Shelestov: He never said who: only that a man wanted the green box, not the money in it, and paid well for it. I never asked.
            Shelestov: I paged him on Wednesday at nine and twice since, and had no answer. He has gone to earth with the box, and I do not know where.
            """);
    }
}
