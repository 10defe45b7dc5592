using Casebook.Cases.Writing;

namespace Casebook.Cases.Moscow;

// Solution: Dr Rodion Yasnov, the duty doctor, killed the patient Yefim Zharov in Room 3 of the Rassvet Clinic on the
// night of Tuesday 10 to Wednesday 11 February 2004, with an ampoule of potassium chloride injected into the port of
// his drip while the house was dark. Zharov, a money-changer who lent at interest, had lent Yasnov 12,000 dollars for
// his daughter's operation and now wanted 20,000 by the 15th, with a security firm's collectors behind the demand (his
// pocket diary, Alla's account, Yasnov's admission); the loan lived only in Zharov's head and diary.
// How: on Monday Yasnov had himself swapped onto Tuesday night (the rota). At 22:50 he took the shed key "for the
// oxygen" (the guard's key book) and shut the generator's fuel valve, which always stands open and which the engineer
// checked open after Monday's test (his logbook); he says he counted ten cylinders from the doorway, but the rack holds
// twelve under unbroken dust. At 01:30 he sat at the nurses' station writing notes while the nurse spent ten minutes in
// Room 1 (the night log): the only time between her round and the cut that the squealing drawer was out of her hearing
// and under anyone's hand, and he took the torch from it. At 02:10 he threw the main switch in the basement (no outage
// in the district, the bakery lit, no trip flag), went up the back stairs, let himself into the treatment room with
// his own cupboard key, silenced the monitor's alarms at 02:16 (its memory), injected at about 02:20 (fibrillation
// 02:21, asystole 02:23), dropped the ampoule and syringe in the room's one-way sharps bin (under the resuscitation's
// ampoules, so put in before it), and going down the back stairs towards the duty room fell at about 02:25 (the guard
// heard it): the torch broke and rolled under the radiator, and he cut his knuckles on the handrail bracket (blood group
// B negative, his group; the duty room's bed has rounded rails and no blood). At 02:38 he came out of the duty room
// "woken by the lights"; at 02:18 the nurse had hammered on its locked door unanswered. From 02:39 he was never alone
// (the nurse, then the director, then the hall until the militia), so he could not fetch the torch or the ampoule.
// The real alternative: Dr Rostislav Yakovlev, the director, slept in his office on the first floor by the front
// landing, unseen in the dark; his initials are also R.Ya.; Zharov was suing the clinic over Sunday's tablet error; he
// ordered "heart failure". He is ruled out by combining: his cupboard key sealed in his safe, the drawer under Yasnov's
// hand at 01:30, the boy in Room 4 seeing the light come from the back landing, the fall going down towards the duty
// room, the blood group, the wrong count of cylinders, and the debt, which Yasnov admits.
// What failed by accident: only the old emergency lamps (dead batteries, the director would not pay) and the phones.
// The generator did not fail from the frost (winter diesel, started at once at 02:56 in the same frost), nor from the
// battery (new on 20 January, above ten volts while cranking), nor from an empty tank (three-quarters): the valve was shut.
// What the others hide: Zinaida Shevchuk took 100 dollars to let Alla visit after hours and left Alla out of her log;
// she was at the guard's desk, or in his torch beam down the back corridor, from 02:13 to 02:37, so not in Room 3 at
// 02:16 or 02:21. Alla Zharova was about to be divorced with nothing and inherits everything, but left at 23:40 and was
// home by 00:10. Fyodor Pankratov, under notice after Zharov's complaint, had been drinking and took 23 minutes for a
// 10-minute walk; he answered his home telephone at 02:12, so he could not have thrown the switch at 02:10, and the back
// door stayed bolted. Ruslan Timofeev, the guard, never left his desk.

/// <summary>Case 6 of Moscow: a private clinic goes dark in the frost, and a patient does not live to see the lights.</summary>
public sealed class EnsuingDarkness : Case<EnsuingDarkness>, ICaseSetUp
{
    public static void SetUp() => Fix(
        difficulty: "VERY HARD",
        intro: "The lights of a private clinic go out at ten past two. When they come back, a patient is dead.",
        hints:
        [
            "The bedside monitor kept its own time in the dark. Who was out of everyone's sight when its alarms went quiet?",
            "The station drawer squeals. Find the one time between the round and the cut that its nurse was away, and who sat there.",
            "Set the controller's memory against the battery, the diesel and the valve, then ask whose count of the oxygen was wrong.",
            "Two men here are R.Ya. One slept by the front landing; the other fell going down the back stairs and bled there.",
        ],
        Question("Who killed Yefim Zharov?",
            "Zinaida Shevchuk", Right("Rodion Yasnov"), "Rostislav Yakovlev", "Fyodor Pankratov"),
        Question("What stopped the generator from starting?",
            "Diesel thickened by the frost", "A run-down starter battery", Right("A closed-off fuel valve"),
            "An empty fuel tank"),
        Question("Why was Zharov killed?",
            "For his widow's inheritance", "To stop a lawsuit over his care", "To keep a job at the clinic",
            Right("To escape a debt to Zharov")));

    protected override void Write()
    {
        Opening(
            Page("Wednesday 11 February 2004, 6:50 in the morning", """
                *Frost has grown over the inside of your window. The radio says twenty-four below.*
                Captain Sorokina: A private clinic off Pokrovka, the Rassvet. The lights failed there in the night, and when they came back a patient was dead. Yefim Zharov, the money-changer.
                Captain Sorokina: The director says his heart gave out in the dark. The night nurse rang us herself to say it did not. Find out which of them is right.
                """),
            Page("The Rassvet Clinic", """
                *An old two-storey merchant's house, painted yellow, every window lit again. Across the lane a night bakery breathes steam into the dark.*
                Sergeant Kuznetsov: The night staff are all still here: the nurse, the duty doctor, the guard, and the director, who slept in his office. The engineer was let go home at four; we can fetch him.
                Sergeant Kuznetsov: The local militia came at twenty to four and have kept everyone in the front hall since. Nobody has touched Room 3 or the back stairs.
                """),
            Page("The lie of the house", """
                Sergeant Kuznetsov: The guard sits in the front hall, at the foot of the front stairs. Upstairs, from the front landing: the director's office, the nurses' station, Rooms 1 to 4, and the treatment room by the back landing.
                Sergeant Kuznetsov: A narrow stone staircase climbs from the basement to that back landing. On the ground floor it opens onto the back corridor, where the duty doctor's room is.
                Sergeant Kuznetsov: The switchroom is in the basement. The generator stands in a brick shed in the yard.
                Start with the nurse.
                """));

        var zinaida = Talk("Zinaida Shevchuk, the night nurse");
        zinaida.Ask("You found him?", """
            Zinaida: The lights came on at 02:37. I ran up the front stairs and was in Room 3 by 02:39. His monitor showed a flat line and made no sound at all.
            Zinaida: Dr Yasnov and I worked on him until five past three, the director watching from the door. Then the director told me to write "heart failure during the power cut". I rang you instead.
            """);
        zinaida.Ask("What happened when the lights went out?", """
            Zinaida: I was writing at the station. At ten past two everything went black, and the emergency lamp on the landing never came on. Its batteries have been dead for weeks; the director saves on everything.
            Zinaida: The generator should start in ten seconds. It never did. I lit the candle I keep in my bag and went down the front stairs to the guard at 02:13, for his torch.
            """);
        zinaida.Ask("Why a candle and not a torch?", """
            Zinaida: The ward torch lives in the station drawer. I used it on my midnight round, so as not to wake anyone, and put it back at twenty past twelve.
            Zinaida: At ten past two I reached for it and the drawer was empty. From the round to the cut I sat by that drawer, but for ten minutes in Room 1.
            """);
        zinaida.Ask("How was his monitor set?", """
            Zinaida: I checked it on my round, at five past twelve. Alarms on, full volume. It has its own battery for an hour, so it keeps watching in a cut.
            Zinaida: In a dark, silent house you hear that alarm in the front hall. We tested it in December. That is why I waited downstairs: it would call me. Last night I heard nothing.
            """);
        zinaida.Deduce(
            blank: "A monitor on its own battery watched his heart stop and made no sound. Someone had _____ its alarms (one word).",
            accepts: Accept.Words("silenced", "silent", "muted", "mute", "suspended", "disabled", "stopped", "switched", "turned", "cancelled", "canceled", "paused", "deactivated", "killed", "cut", "off"),
            hint: "Zinaida set the alarms at full volume at midnight. What must a hand have done to them since?",
            then: "Who here knows how to silence those alarms?",
            answer: """
                Zinaida: Anyone trained on it. You hold the bell button for three seconds and it stays quiet until someone wakes it. Every nurse and doctor in this clinic knows that, the director too.
                *She looks at her own hands.*
                Zinaida: I know how that sounds, coming from me.
                """);
        var zinaidaLast = zinaida.Ask("Did anyone see anything in the dark?", """
            Zinaida: Nikita, the boy in Room 4, after his knee. At six he told me that when my clogs went down the stairs, a white light passed under his door from the back landing towards Room 3, and a while later went back the same way.
            Zinaida: My candle burns yellow. And I had it with me downstairs.
            """);

        var room = Search("Room 3", after: zinaidaLast);
        room.Examine("The body", """
            Yefim Zharov, fifty-six, on his back, his pyjama jacket cut open, the defibrillator's pads still on his chest; the blanket lies on the floor where it was thrown. A drip of plain saline runs into a cannula in his left forearm. Admitted on 3 February after a heart attack; the chart plans his discharge for Friday.
            """);
        room.Examine("The bedside monitor", """
            Its memory, by its own clock, which agrees with your watch to the minute: 00:05 alarms checked, full volume. 02:10 mains lost, running on battery. 02:16 alarms suspended. 02:21 ventricular fibrillation. 02:23 no heartbeat. 02:37 mains restored.
            """);
        room.Examine("The drip and his chart", """
            The chart prescribes saline and heart tablets, nothing by injection. Clipped to it, Zinaida's resuscitation sheet: 02:40 to 03:05, adrenaline five times and atropine once, by the cannula. No potassium.
            A note of Sunday: his tablet dose doubled in error by the day staff, caught and corrected. Zharov threatened to sue the clinic.
            """);
        room.Examine("The sharps bin on the wall", """
            A yellow bin with a one-way lid: what goes in cannot come out without breaking it. On top, five adrenaline ampoules and one of atropine from the resuscitation. Beneath them, above Sunday's needles, a ten-millilitre syringe wiped clean and an empty ampoule of potassium chloride, 7.5 per cent.
            Nothing in his chart calls for potassium. Into a vein, all at once, it stops a heart.
            """);
        room.Examine("The bedside locker", """
            A bottle of Armenian cognac with an inch gone, and two plastic cups, one with a print of red lipstick. Forbidden on a heart ward, and not mentioned in any log.
            """);
        var roomLast = room.Examine("A pocket diary in the locker", """
            Zharov's small black book of names and sums, in his hand. The last entry, dated Monday 9 February:
            "R.Ya. Borrowed 12,000 in November. Due 1 February, late. Now 20,000 by the 15th, or the boys call."
            """);

        var station = Search("The first floor: station, treatment room, offices", after: zinaidaLast);
        station.Examine("The station drawer", """
            Forms, a roll of tape, a spare pair of torch batteries. No torch. The drawer sticks, and when you pull it, it squeals like a gate; you could hear it from any room on the ward.
            """);
        station.Examine("The night log", """
            Zinaida's hand: "22:00 drug count with Dr Yasnov. 00:00 to 00:20 round, all well, Room 3 asleep. 01:30 Dr Yasnov at the station, writing up notes; 01:30 to 01:40 Room 1, Mrs Gorelova's drip changed. 02:10 power cut. 02:13 went down for light. 02:39 Room 3 found without a heartbeat."
            Nothing between ten and midnight: no visitor at all.
            """);
        station.Examine("The drug cupboard", """
            A steel cupboard in the treatment room, its lock unmarked: opened with a key, not forced. Two keys are in use, one on the nurse's ring and one on the duty doctor's. The third lies in a sealed envelope in the director's safe, which he opened for Kuznetsov at seven: the seal is unbroken.
            """);
        station.Examine("The drugs register", """
            Potassium chloride 7.5 per cent, ten-millilitre ampoules. Tuesday, 22:00: ten in stock, signed Z. Shevchuk and R. Yasnov. This morning's count, by the day nurse at 07:30: nine.
            """);
        station.Examine("The night-duty rota", """
            February, night shifts, 20:00 to 08:00. Tuesday 10: "Dr L. Fomina" crossed out, and above it "Dr R. Yasnov, swapped at Dr Yasnov's request, 9.02", initialled by the director.
            """);
        var stationLast = station.Examine("The director's office", """
            By the front landing: a sofa made up with a rug, ledgers, and a lawyer's letter claiming two hundred thousand roubles for Sunday's tablets. Dr Rostislav Yakovlev, the director, stands in his coat.
            Dr Yakovlev: My car froze at nine, so I slept here. I heard nothing until the nurse screamed. Yes, Zharov was suing me, and I owe money all over Moscow, but not a kopek to him.
            """);

        var ruslan = Talk("Ruslan Timofeev, the night guard", after: stationLast);
        ruslan.Ask("What did you see when the lights went?", """
            Ruslan: Black, inside. But through the glass door the bakery across the lane was lit, and the street lamps too. Only us.
            Ruslan: The clinic phones died with the power, so at 02:12 I rang Pankratov at home on my mobile. He answered half asleep and said he was coming.
            """);
        ruslan.Ask("Where was the nurse in the dark?", """
            Ruslan: She came down the front stairs at 02:13, her candle blown out by the draught, and asked for my torch. I cannot leave the door, it is my only torch, and I do not smoke, so she had no light to go back by.
            Ruslan: She waited by my desk for the engineer, her keys jangling on her belt. She never left my sight until the lights came on at 02:37; then she ran up.
            """);
        ruslan.Ask("Did you wake the duty doctor?", """
            Ruslan: We tried. At 02:18 the nurse went along the back corridor to his door. It runs straight from my desk, and I kept my torch on her all the way. Locked. She hammered and shouted. Nothing. She was back in a minute.
            Ruslan: At 02:38, just after the lights, he came out of that room rubbing his eyes and said he sleeps like the dead.
            """);
        ruslan.Ask("Did you hear anything in the dark?", """
            Ruslan: Around 02:25, a bang and a clatter from the back staircase, like something dropped on stone. My torch shows the back corridor, not round the corner to the stairs. I told the nurse it was the old house settling in the frost.
            """);
        ruslan.Ask("Who came in or went out last night?", """
            Ruslan: My book: Mrs Zharova in at 23:00, after hours. The nurse came down to fetch her. Out at 23:40; I put her in a taxi myself. Pankratov in at 02:35. Nobody else.
            Ruslan: The front door is locked from ten. The back door to the yard is bolted inside; at 02:50 Pankratov had to draw the bolts himself to go out to the shed.
            """);
        ruslan.Ask("Who took keys from your board?", """
            Ruslan: The shed key went out at 22:50, "Dr Yasnov, to check the oxygen reserve", and came back at 23:05. The switchroom key never left its hook. The duty doctor's ring carries the master for every inside door anyway.
            Ruslan: The director keeps his own keys in his safe. From the lights to the militia, the doctor was never alone: the nurse, the director, then all of us here in the hall.
            """);
        ruslan.Deduce(
            blank: "The front stairs end at the ground floor, where you sit. Anyone going down to the switchroom unseen took the _____ stairs (one word).",
            accepts: Accept.Words("back", "backstairs", "stone", "service", "rear", "narrow", "other"),
            hint: "Kuznetsov told you at the door which staircase reaches the basement.",
            then: "Who could use the back stairs without your seeing?",
            answer: """
                Ruslan: Anyone on the ward: they open on the back landing by the treatment room. Anyone in the back corridor, where the duty room is.
                Ruslan: From this desk I see the front door, the front stairs and the length of the back corridor. Nothing of the back stairs themselves.
                """);

        var yard = Search("The back of the house: stairs, basement, yard", after: ruslan);
        yard.Examine("The main switch", """
            A heavy lever on the switchroom wall, up for on. The breaker below it shows no red trip flag. Kuznetsov has rung the district grid office: no fault anywhere on the network last night.
            """);
        yard.Examine("The back staircase", """
            Stone steps, no window. On the upper flight, between the ground and the first floor, under the radiator: the ward torch, its lens cracked and its bulb broken. Above it, where the handrail turns, a sharp iron bracket with a smear of dried blood. The smear goes to the laboratory.
            """);
        yard.Examine("The duty doctor's room", """
            At the foot of the back stairs. A narrow bed with rounded steel rails, its sheet barely creased and the blanket still folded at the foot. No blood on the bed, the sink or the towel.
            """);
        yard.Examine("The generator controller", """
            A grey panel by the switchroom door, with a memory of its last events. Beside it hangs the engineer's logbook. Kuznetsov copies out both.
            """,
            plays: Document(
                Page("The generator controller: its memory", """
                    09.02 16:00:05 Test start: running.
                    09.02 16:15:10 Test stop.
                    11.02 02:10:14 Mains fail.
                    11.02 02:10:24 Start attempt 1: cranking, battery 10.6 V, no firing.
                    11.02 02:10:44 Start attempt 2: cranking, battery 10.4 V, no firing.
                    11.02 02:11:04 Start attempt 3: cranking, battery 10.4 V, no firing.
                    11.02 02:11:10 Fail to start: check fuel.
                    11.02 02:37:50 Mains restored.
                    11.02 02:56:30 Manual start: running.
                    11.02 03:01:40 Manual stop.
                    """),
                Page("The engineer's logbook: the last entries", """
                    *Square capitals in blue biro.*
                    20 January: generator failed its test, starter battery flat, under 8 V cranking. New battery fitted. F. Pankratov.
                    26 January: 800 litres winter diesel delivered. F. Pankratov.
                    9 February: weekly test, 15 minutes, all normal. Fuel valve checked OPEN. Tank three-quarters. F. Pankratov.
                    """)));
        yard.Examine("The fuel valve", """
            In the shed, a quarter-turn lever on the pipe from the day tank to the engine, now open. It is stiff and needs a firm pull to move either way.
            """);
        yard.Examine("The fuel tank and the battery", """
            The gauge reads three-quarters. Taped to the tank, the delivery note of 26 January: winter diesel, good to thirty-five below. The battery is new, its label 20 January; Kuznetsov's meter reads 12.7 volts, in this cold.
            """);
        var yardLast = yard.Examine("The oxygen cylinders", """
            The shed's bulb has gone; by your own torch, twelve spare oxygen cylinders chained in a rack along the wall, two rows of six. A grey fur of dust lies on their shoulders and valves, unbroken on every one. Nobody has touched them in weeks.
            """);

        var fyodor = Talk("Fyodor Pankratov, the engineer", after: yardLast);
        fyodor.Ask("Tell me about last night.", """
            Pankratov: The guard rang at twelve past two. I live ten minutes' walk away, behind the church. I came in at the front, took the back stairs down with my own torch, and found the main switch down. I pushed it up; the lights came on.
            Pankratov: Then I went out to the shed.
            """);
        fyodor.Ask("Could the main switch have tripped?", """
            Pankratov: Not that one. When the breaker trips, a red flag drops, and there was no flag. That lever takes a strong pull. Somebody threw it by hand.
            """);
        fyodor.Ask("Why did the generator not start?", """
            Pankratov: The fuel valve was shut. I opened it, pressed start, and she ran first time.
            *He slaps his logbook.*
            Pankratov: That valve stands open always; I shut it only to change the filter. After every test I check it, and I write it down.
            """);
        fyodor.Ask("Could the frost or the battery have done it?", """
            Pankratov: The director would like that: twenty-four below, the diesel turns to jelly. Not mine. It is winter grade, and she started at once in the same frost. The battery was new and held above ten volts cranking.
            Pankratov: He has given me notice for the end of the month, after Zharov complained his room was cold. So yes, I had no love for either of them.
            """);
        fyodor.Deduce(
            blank: "The guard rang you at 02:12 and you came in at 02:35. A ten-minute walk leaves _____ minutes unexplained.",
            accepts: Accept.Exactly(13),
            hint: "Take the call from the arrival, then take away the walk.",
            then: "What were you doing before you set out?",
            answer: """
                *He rubs his face with both hands.*
                Pankratov: My brother's birthday. I had drunk more than I should. I put my head under the cold tap and drank a pot of tea before I could find my boots. I did not want the guard to smell it on me.
                """);
        var fyodorLast = fyodor.Ask("Who knows where the valve and the switch are?", """
            Pankratov: Everyone on nights. In December the director had me walk the night staff round, the switchroom, the shed, the valve, in case I was ever late. He came too. The nurses, the guards, the doctors: all of them.
            """);

        var alla = Talk("Alla Zharova, the widow", after: [roomLast, fyodorLast]);
        alla.Ask("When did you last see your husband?", """
            Alla: Last night, from eleven until twenty to twelve. He rang me at ten and told me to bring the cognac. Yefim did not ask, he told.
            *She does not take off her fur coat.*
            """);
        alla.Ask("How did you get onto the ward after hours?", """
            Alla: How does anyone get anywhere in Moscow? I gave the nurse a hundred dollars. She fetched me from the hall and promised to keep it out of her book.
            Sergeant Kuznetsov: The nurse owns to it: the money, and the log she kept clean of Mrs Zharova. She says she was ashamed of it, and that it is all she hid.
            """);
        alla.Ask("What did you talk about?", """
            Alla: Our divorce. He said I would leave with my fur coat and nothing else.
            *A short laugh.*
            Alla: Now I inherit the flat and the exchange offices. Write that down. I know how it looks.
            """);
        alla.Ask("Where did you go after you left?", """
            Alla: The guard put me in a taxi. I was home on Frunzenskaya by ten past twelve; the concierge let me in and wrote it down, she writes everything. I was asleep when your captain rang at seven.
            """);
        alla.Ask("Who is R.Ya. in his diary?", """
            Alla: He never gave me names. On Monday he laughed that a man in this very building owed him twelve thousand and brought him his tablets like a waiter. After the fifteenth, he said, the boys would call.
            Alla: His loans lived in his head and that little book. Without Yefim, nobody could collect a kopek.
            """);

        var yasnov = Talk("Dr Rodion Yasnov, the duty doctor", after: fyodorLast);
        yasnov.Ask("Where were you during the power cut?", """
            Yasnov: Asleep in the duty room, from a quarter to two. I had been on my feet for thirty hours. I woke when the lights came on, came out, and a minute later Zinaida was shouting for me.
            *He is grey with tiredness, and very calm.*
            """);
        yasnov.Ask("The nurse hammered on your door at 02:18.", """
            Yasnov: So they tell me. I sleep like the dead after a double shift. I am ashamed of it, but it is not a crime. The director slept through it all too, and nobody hammers on his door.
            """);
        yasnov.Ask("What happened to your hand?", """
            *Across the knuckles of his right hand, a fresh cut, scabbed dark.*
            Yasnov: The bed frame in the duty room. I jumped up too quickly when the lights came back.
            """);
        yasnov.Deduce(
            blank: "The drawer squeals loud enough to be heard all over the ward. The one time it could squeal without its nurse wondering why was while _____ sat at her desk (surname).",
            accepts: Accept.Words("Yasnov", "Rodion", "doctor", "you"),
            hint: "Find in the night log the ten minutes Zinaida spent away from her desk, and who was writing there.",
            then: "You sat at her desk from 01:30. What did you take from it?",
            answer: """
                Yasnov: A referral form for Mrs Gorelova, from that drawer. If a torch was lying there, I did not look.
                *He turns his cut hand palm down on the table.*
                """);
        yasnov.Ask("Why did you take the shed key at 22:50?", """
            Yasnov: The frost. If the heating failed, I wanted to know we had oxygen in reserve. I went out and counted them from the doorway, by the yard lamp. Ten, all chained up. A careful doctor, that is all.
            """);
        yasnov.Deduce(
            blank: "You say you counted ten cylinders from the shed door. The rack in there holds _____.",
            accepts: Accept.Exactly(12),
            hint: "Count what stands chained along the shed wall, in its two rows.",
            then: "You never counted them. What did you go to the shed for?",
            answer: """
                *His eyes go to the window, towards the yard.*
                Yasnov: It was dark. Ten, twelve, what does it matter? They were there.
                """);
        yasnov.Ask("Did you owe Zharov money?", """
            Yasnov: Twelve thousand dollars, for my daughter's operation in Germany. He wanted twenty thousand by the fifteenth, or men from a security firm would call on us. She is nine.
            *His calm slips for the first time.*
            Yasnov: So I asked for Tuesday night. To plead with him, in private. Nothing more.
            """);
        yasnov.Ask("The laboratory has rung about the back stairs.", """
            Sergeant Kuznetsov: The blood on the handrail bracket is group B, rhesus negative. One person in a hundred.
            *He lays the clinic's staff file open on the table.*
            Sergeant Kuznetsov: Your file, doctor. B negative.
            Yasnov: One in a hundred, in a city of ten million. I told you: the bed frame.
            """);
    }
}
