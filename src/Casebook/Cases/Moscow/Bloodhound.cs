using Casebook.Cases.Writing;

namespace Casebook.Cases.Moscow;

// Solution: Ignat Dronov, the night fueller at the Lesnaya engine depot, walked Nikanor Pestov (71, a retired engine
// driver) out of his dacha, No. 14 on Third Lane of the Krasny Bor garden partnership, on the night of Saturday 15 to
// Sunday 16 May 2004, and held him face down in the flooded bottom of the old sand pit in the Chernyanka wood until he
// drowned, so that it would pass for the third wandering of a confused old man.
// Why: on Thursday night at 02:10 Pestov, who could not sleep, saw the night man at the fuel point pass canisters of
// diesel, filled at the pump beside the shunter, through the lifting fence panel by road 9 to a blue van (plate ending 417); the meter book
// shows 380 litres gone that night with Dronov on shift; Pestov wrote it down, "He saw my torch", and meant to tell
// the depot chief, A. M. Zuev ("Mironych"), on Monday.
// Timeline: 00:10 Dronov radios that he is going into the pump house (no radio there). 00:20 he comes up Third Lane
// from the back fence (his chevron prints come from the depot end) and Pestov, who knows him, lets him in and makes
// tea (the latch, heard by Antonina; the second cup upturned in a wet ring on the drainer she had left empty at eleven). 00:40 they leave
// (the latch again), Pestov in his felt slippers in front, Dronov behind (his chevrons lie on the slipper prints),
// "Mironych wants you at the depot". The rain falls from 00:50 to 01:20 (the dispatcher's log; Antonina). At
// Pestov's pace (Lagutin): gate to fence 8 minutes, across the sidings 7, wood edge to pit 15, so 30 minutes: at the
// pit at 01:10. The slipper prints and Dronov's knee hollows at the water hold rain; his prints leaving the pit do not,
// so he left after 01:20. He walked 300 metres down the Chernyanka brook to break the trail (he knew a dog had found
// Pestov in April), left it at the culvert under the depot embankment, and lost the scent in the diesel of the fuel
// point: 25 minutes, pit to pump, so 01:45, the minute of his radio call, in which he reported seeing the old man
// alone on road 7 at 01:40, to move the death into a time when he was back in sight. He washed the cup and his boots
// (issued, so he could not throw them away) but the brook soaked them inside to the toes.
// Proofs: who (the overprinted trail from the depot end and the cup: a man he knew; the dog narrows the boots to two
// pairs of size 44; the log keeps Kornev in his cab every quarter of an hour; Dronov's boots soaked inside as only the
// brook would; his false sighting; 01:20 + 25 minutes = his 01:45 call; the notebook and the meter book). How (the
// knee hollows with the boot toes behind them; five bruises on the back of the neck, four and one, a hand; water no
// deeper than the knee). When he left (the latch at 00:40; 30 minutes to reach the pit before the rain stopped at
// 01:20). Where the killer went (crisp prints to the brook, out at the culvert, up to the fuel point). Why (the
// notebook, the meter book, the lifting panel and the canister cap by road 9).
// What each hides: Antonina, the daughter, made her father out more confused than he was, to get guardianship and
// sell his Moscow flat for a carer; she was in the house, her small boots and the watchman's galoshes are the only
// crisp prints in the lane, and she does not wear size 44. Gavrila Mukhin, the watchman, had a grudge (Pestov reported
// him drunk on duty), but his galoshes come after the rain and never follow the slippers. Danila Kornev, the shunting
// driver, wears the same boots in the same size, but radioed from the cab of No. 6011 at 00:45, 01:00 and 01:15, and
// his boots are wet only outside (the brake test in the wet after 01:30). Mukhin saw the open door on his five o'clock
// round and, not speaking to the family, rang the depot (Pestov's haunt) at 05:10; Antonina came down at 05:30. The
// van's driver, found by the plate, names Dronov as the seller (the ending); Zuev is "Mironych" to the depot men. False trails: a wandering and an accident
// (the two trails, the slipper left in the clay, the knees and the bruises); the van's road to the ring road (old,
// rained-on tracks from Thursday); Dronov's sump (dry, a cobweb across it).

/// <summary>Case 15 of Moscow, the outskirts: a dog follows an old man's last walk from his dacha into the wood.</summary>
public sealed class Bloodhound : Case<Bloodhound>, ICaseSetUp
{
    protected override bool AppendsInReverseOrder => true;

    public static void SetUp() => Fix(
        difficulty: "MASTER",
        intro: "An old man who wanders at night is gone from his dacha again. This time the dog finds two trails.",
        hints:
        [
            "Read the lane the way Lagutin does: which prints lie on top of which, which way they come and go, and which of them hold rain.",
            "Antonina washed up and put everything away at eleven. Then whose cup is on the drainer, and whom would her father let in after dark?",
            "The dispatcher wrote down when the rain began and ended. A print with rain in it was made before 01:20; a crisp one after.",
            "At the pit the knee hollows hold rain, but the boot prints going away do not. Follow them: where do they lead, and how long is that walk?",
            "Almaz narrows the boots to two pairs. The night log says which of the two men was in his cab every quarter of an hour; the brook says whose boots would be wet inside.",
            "Dronov saw Pestov alive on road 7 at 01:40, and radioed it at 01:45. Set the sighting against the rain in the prints at the water, and the call against the walk from the pit.",
            "Pestov's notebook names the night man at the fuel point, and the meter book names Thursday's fueller: the man he let in was Dronov, who walked him to the pit and came back down the brook.",
        ],
        Question("Who killed Nikanor Pestov?",
            "Danila Kornev", Right("Ignat Dronov"), "Antonina Pestova", "Gavrila Mukhin", "Nobody: he drowned by accident"),
        Question("How did he die?",
            "He slipped in the dark", Right("He was held under the water"), "He was pushed in and left",
            "He died of cold in the wood"),
        Question("When did he leave his dacha?",
            "At about eleven at night", "At about twenty past one", Right("At about twenty to one"),
            "At about five in the morning"),
        Question("Where did the killer go from the pit?",
            "Back along the same path", "Out to the ring road by van", "Into the dacha settlement",
            Right("Down the brook to the depot")),
        Question("Why was he killed?",
            "So his daughter could sell his flat", Right("He had seen the diesel stolen"),
            "Revenge for a complaint to the board", "Nothing: he only wandered off"));

    protected override void Write()
    {
        Opening(
            Page("Sunday 16 May, ten to seven in the morning", """
                *The telephone. Outside, a washed sky and wet roofs: a heavy shower came through in the night.*
                Captain Sorokina: An old man gone from his dacha beyond the ring road, in the Krasny Bor partnership by the Lesnaya depot. Nikanor Pestov, seventy-one, a retired engine driver.
                Captain Sorokina: He has wandered off twice this spring, and the district will call this the third time. His daughter says the door was standing open. I have sent a dog.
                """),
            Page("Krasny Bor, Third Lane", """
                *Lilac over the fences, mud in the lanes, and behind the back fence the creosote smell of the depot.*
                *Sergeant Kuznetsov waits at the gate of No. 14 beside a dog handler and a black-and-tan shepherd.*
                Kuznetsov: Senior Sergeant Lagutin and Almaz. They found Pestov in April, on the station platform at four in the morning, in his slippers.
                Lagutin: The watchman saw the door open on his round at five; the daughter came down at half past. Nobody since. Give Almaz his pillow and we will see where the old man went.
                """));

        var dacha = Search("Dacha No. 14, Third Lane");
        dacha.Examine("The porch and the open door", """
            The door stands open, its key in the lock on the inside. By the mat stand his rubber boots; his coat hangs on its hook and his stick leans in the corner. His felt slippers are gone, and so is his grey cardigan.
            On the drainer by the sink, a second cup stands upside down in a ring of water that has not dried in the cold kitchen. On the table is his own cup, a dried tea leaf in the bottom.
            """);
        dacha.Examine("The gate and its latch", """
            An iron latch on a spring. It drops with a clank you could hear across the lane; Lagutin works it twice to be sure. Up under the iron roof, the window of the attic room stands open a hand's width.
            """);
        dacha.Examine("The prints in the lane", """
            Lagutin: Felt slippers, size 41, the toe dragging: an old man's shuffle, going down the lane. With them, rubber boots, size 44, a chevron tread. The boots also come up the lane to this gate from the back-fence end. Where the two cross, the chevrons lie on the slippers, never the other way round.
            Lagutin: All of these hold rain pits. Crisp over them: a watchman's galoshes, and a woman's small boots to the gate and back.
            """);
        dacha.Examine("Almaz on the scent", """
            Lagutin lets Almaz smell the pillow. The dog goes out of the gate without a pause and down Third Lane, away from the partnership's main gate, nose low, to the end where the back fence meets the depot. There is a gap in the wire, and on a barb a tuft of grey wool. Beyond lie the depot's sidings and, past them, the dark edge of the Chernyanka wood.
            """);
        dacha.Examine("A notebook under his pillow", """
            A school exercise book. Trains, the weather, the times he took his tablets, in a firm upright hand. The last entry is Thursday's:
            "Thu 13.05, 02:10. Could not sleep, walked to the back fence. Night man at the fuel point filling canisters at the pump beside the shunter, passing them through the fence by road 9 to a blue van, plate ends 417. He saw my torch. Monday: Mironych."
            """);

        var wood = Search("The Chernyanka wood and the sand pit", after: dacha);
        wood.Examine("Across the sidings", """
            Almaz takes the trail over three tracks of ballast, roads 7, 8 and 9, where no print holds, without a check. At the foot of the wood the path is clay again: the slippers and the chevrons together, both holding rain.
            Lagutin: At his pace I make it eight minutes from his gate to the fence, seven across the sidings, fifteen along this track to the pit. Thirty in all.
            """);
        wood.Examine("A slipper in the clay", """
            Halfway along the forest track, the left felt slipper is stuck heel-deep in the clay. Beyond it, the left print is a stockinged foot. The chevron boots step round the slipper and go on with the sock.
            """);
        wood.Examine("The body in the pit", """
            The old sand pit is a bowl of yellow sand round a flooded bottom. Nikanor Pestov lies face down a metre out, in water no deeper than his knees. The district doctor: drowned, between midnight and two.
            On the back of his neck, under the white hair, four dark bruises in a row on one side and one on the other.
            Kuznetsov: Put your own hand round a neck and count.
            """);
        wood.Examine("The sand at the water's edge", """
            The slipper prints come down the slope to the water, pitted with rain. Beside them in the wet sand, two round hollows side by side, the size of knees, with chevron toes dug in behind them; those hold rain too.
            But the chevrons that go away from the water, up the far side towards the brook, are crisp: not a drop of rain in them.
            """);
        var brook = wood.Examine("The Chernyanka brook", """
            The crisp prints go straight down the bank into the brook and do not come out. Almaz runs both banks and loses them. Lagutin casts downstream with him for three hundred metres, to a concrete culvert under the depot embankment: there the chevrons come out of the water and climb. He presses a gauze pad on one and seals it in a jar.
            Lagutin: Cold water over the ankles, and a stony bed. He knew what he was doing.
            """);

        var antonina = Talk("Antonina Pestova, the daughter", after: brook);
        antonina.Ask("Tell me about last night.", """
            Antonina: I came out on Saturday with his shopping. We had supper; he was tired and short with me. At eleven I washed up, dried everything and put it away, and went up to bed. When I came down at half past five the door was open and he was gone.
            """);
        antonina.Ask("Did you hear anything in the night?", """
            Antonina: The gate latch, twice: at twenty past twelve and at twenty to one, by my clock. I thought he had gone out to smoke in the lane, as he does when he cannot sleep. Then the rain came down on the roof like gravel, at ten to one, and I must have slept through the rest.
            """);
        antonina.Ask("He had wandered off before?", """
            Antonina: In March, to the shop in his pyjamas. In April the police found him on the platform at four in the morning; that same dog found him. Everyone in the partnership knows, and everyone at the depot. He forgets names. He forgets the gas.
            """);
        antonina.Deduce(
            blank: "By the prints in the lane, the man in boots walked _____ Nikanor Pestov (one word).",
            accepts: Accept.Words("behind", "after", "following", "followed", "later", "last", "second", "tailing", "trailing", "shadowing"),
            hint: "A print that lies on top of another was made after it. Picture two men on one narrow lane.",
            then: "Your father was not alone last night.",
            answer: """
                *Her hands tighten round the mug.*
                Antonina: Not alone? At one in the morning? He would not open the door to a stranger after dark, not for anything. Only to people he knew.
                """);
        antonina.Ask("Whom would he let in at night?", """
            Antonina: The neighbours. Men from the depot: he drove from there for thirty-eight years, and they still come by for his advice and his blackcurrant vodka. Not the watchman, Gavrila Mukhin. They have not spoken since Papa told the board he was asleep drunk in the gatehouse.
            """);
        var antoninaLast = antonina.Deduce(
            blank: "A man who writes down the minute, the road and the last digits of a van's plate is not as _____ as he is made out (one word for his mind).",
            accepts: Accept.Words("confused", "senile", "demented", "mad", "muddled", "lost", "crazy", "forgetful", "dementia", "senility", "wandering",
                "addled", "befuddled", "dotty", "gaga", "doddery", "insane", "incapable", "incompetent", "unwell", "ill", "sick", "bad", "gone"),
            hint: "Read his notebook again. Is that the hand of a man who forgets the gas?",
            then: "Why did you tell us he forgets the gas?",
            answer: """
                *She looks at the window for a long time.*
                Antonina: The clinic would sign the guardianship papers if I told them enough. Then I could sell his flat in town and pay a woman to live out here with him. He would never agree. I wanted him safe, not dead.
                """);

        var depot = Search("The Lesnaya depot, the fuel point", after: brook);
        depot.Examine("From the culvert to the fuel point", """
            From the culvert the crisp chevrons climb the embankment and cross road 9 to the fuel point, where the ground is black with years of spilt diesel. Almaz sneezes, casts in circles and sits down: the trail is gone.
            Lagutin walks it once more from the sand pit, by the brook and the culvert, watch in hand: twenty-five minutes, pit to pump, for a man who does not dawdle.
            """);
        depot.Examine("The dispatcher's night log", """
            The dispatcher, Olga Tsvetkova, hands over her log. On shift with her were Danila Kornev on the shunter and Ignat Dronov at the fuel point. Every radio call from the yard is in it, to the minute.
            """,
            plays: Document(
                Page("Lesnaya depot, night log, 15 to 16 May", """
                    20:00 On shift: dispatcher Tsvetkova O., shunting driver Kornev D. (TEM2 No. 6011), fueller Dronov I.
                    00:10 Dronov: fuel pump playing up, going into the pump house. (No radio in the pump house.)
                    00:15 Kornev, from the cab of 6011: coupling on road 2 for the morning freight.
                    00:45 Kornev, from the cab: coupled, shunting on road 2.
                    00:50 Heavy rain.
                    01:00 Kornev, from the cab: shunting, road 2.
                    01:15 Kornev, from the cab: train made up, road 2.
                    01:20 Rain stopped.
                    01:30 Kornev: brake test, walking the train on road 2.
                    """),
                Page("Night log, continued", """
                    01:45 Dronov, fuel point: pump running again. Reports that at 01:40 he saw an old man in slippers crossing road 7 towards the wood, alone. Called out; the man went on into the trees. Took him for a dacha man going home.
                    02:30 6011 to the fuel point, 900 litres.
                    05:10 Partnership watchman Mukhin telephones: the door of No. 14 stood open on his round; he did not knock. Has old Pestov come to the back fence again?
                    08:00 Off shift.
                    """)));
        depot.Examine("The fuel point's meter book", """
            The book of the week's issues. Thursday night, fueller I. Dronov. Across the page, in red ink, in the depot chief's hand: "Meter shows 380 litres more than went into the tanks. Dronov says the meter is faulty. Fitter to check Monday. A. M. Zuev."
            """);
        depot.Examine("The boots by the boiler", """
            In the drying room, the night shift's depot-issue boots stand by the boiler, all with the chevron tread. Given the jar from the culvert, Almaz goes down the row and sits between two pairs of size 44, whining.
            Lagutin: Diesel on everything in here. He says one of these two; do not ask him which.
            Inside the tops, in white paint: "Kornev" and "Dronov". Kornev's are wet on the outside only. Dronov's are soaked inside, to the toes.
            """);
        var depotLast = depot.Examine("The fence by road 9", """
            Behind the fuel point, one panel of the depot fence lifts out of its frame. On the far side, the tyre marks of a van on the verge of the service road that runs out to the ring road, rained on and days old. In the nettles lies a red plastic canister cap that smells of diesel. The pump house beside the panel has a sump in its floor: dry, with a cobweb across it.
            """);

        var dronov = Talk("Ignat Dronov, the fueller", after: [antoninaLast, depotLast]);
        dronov.Ask("You saw an old man in the night?", """
            *Thirty-four, broad, an orange waistcoat over his overalls; his hands smell of diesel.*
            Dronov: At twenty to two, crossing road 7 for the wood. Slippers, a grey cardigan. I called out and he never turned. In the dark, at forty metres, I took him for a dacha man going home the short way.
            """);
        dronov.Ask("Where were you from ten past twelve?", """
            Dronov: In the pump house, with the pump in pieces. The seal had gone. I told Olga when I went in, and I told her when it ran again. There is no radio in there, and nobody to hold the torch.
            """);
        dronov.Ask("Did you know Nikanor Pestov?", """
            Dronov: Everybody here did. He drove the expresses when I was at school. Lately he came to the back fence at night and talked to the engines. Sad, at the end. Everyone knew he wandered.
            """);
        dronov.Deduce(
            blank: "The man in boots who left the pit could have reached the fuel point at the earliest at _____ minutes past one.",
            accepts: Accept.Range(45, 46),
            hint: "Which of his prints at the pit hold rain, and which do not? The dispatcher's log says when the rain stopped, and Lagutin timed the walk from the pit to the pump.",
            then: "Tell me again when your pump started.",
            answer: """
                *He does not blink.*
                Dronov: At a quarter to two; Olga wrote it down. And nobody gets from that pit to my pump by then, not in the dark, not down the brook in water over the ankles. I was on my knees in the pump house with a spanner.
                *He stops, and looks at his hands.*
                """);
        dronov.Deduce(
            blank: "At twenty to two, the minute of the sighting on road 7, Nikanor Pestov was _____ (one word).",
            accepts: Accept.Words("dead", "drowned", "killed", "gone", "there", "underwater", "murdered", "deceased", "lifeless", "drowning"),
            hint: "Look again at the sand at the water's edge: the slipper prints and the knee hollows. When did the rain stop?",
            then: "Tell me again what you saw on road 7.",
            answer: """
                *For the first time he looks away, towards the wood.*
                Dronov: Somebody. It was dark and I had diesel in my eyes. Perhaps it was earlier. Perhaps it was somebody else.
                """);
        dronov.Ask("What happened to 380 litres on Thursday?", """
            Dronov: The meter lies; it has lied since the winter, and I wrote as much to the chief, Terenty Mironovich Zuev: Mironych, to us. The fitter checks it on Monday. What has a meter to do with an old man in a pit?
            """);
        dronov.Ask("Why are your boots soaked inside?", """
            Dronov: The pump house sump. It fills when it rains, and I stood in it an hour with the pump. Every man in this depot wears those boots, and half of them take a forty-four.
            *He folds his arms, and says nothing else.*
            """);

        Ending(
            Page("Petrovka, Monday 17 May", """
                *Kuznetsov found the blue van, plate ending 417, at a filling station on the ring road. Its driver had bought Thursday's 380 litres through the fence by road 9 from the night fueller, Ignat Dronov, and named him to save himself.*
                Dronov: I said Mironych wanted him at the depot about Thursday, now, quietly. He put on his cardigan. In the wood he knew, and he did not run. He stood at the water and asked me if it was worth it.
                Dronov: I walked the brook because of April. Everyone knew about the dog.
                """),
            Page("Krasny Bor, the same evening", """
                *Lagutin throws a stick for Almaz in the lane where the prints were. Antonina watches from the gate.*
                Captain Sorokina: The filling station where the diesel went has a wolf's head on its gatehouse. Bastion guards it. Volkov again.
                Captain Sorokina: Write it down with the others and leave it there. One day we will need the whole list.
                """));
    }
}
