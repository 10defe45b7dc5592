using Casebook.Cases.Writing;

namespace Casebook.Cases.Moscow;

// Solution: Polina Zimina, fifteen, daughter of Gleb Zimin (a chain of currency-exchange booths), was taken on
// Tuesday 20 January 2004 by Vadim ("Vadik") Tikhonov, on a plan made with his cousin Roman Tikhonov, the family's
// driver; she is held alone, locked in, in Vadim's dacha by the railway halt at Lugovaya, on the Savyolovsky line, and
// the ransom (300,000 dollars) falls due at six on Wednesday evening. Roman was to fetch her from music school
// (Novoslobodskaya Street) at five. At 17:05 he rang Zimin with an invented flat tyre on the Garden Ring; at 17:07 he
// dictated a message to Polina's pager from his own mobile, signed "Roman", telling her to take the metro to
// Savyolovskaya (he did not know Sigma-Pager records every caller's number; the exchange's list of household numbers
// shows it is his). Polina has no mobile. He met her at the station (car park ticket, crumpled in the door pocket:
// in 17:16, out 17:33), told her that her father, frightened by Dyomin's threats, wanted her out of town for a night
// with his cousin, and left her with Vadim for the 17:52 to Lugovaya (arr. 18:41; Vadim rang him at 18:50). He was at
// the school at 17:40 to "find" her gone. The tyres are sound and the spare never used. From six until ten Roman drove
// Zimin round her friends (at nine they were at the Larins' on Begovaya) while Tamara stayed by the telephone (her
// 19:30 "Mama" message is from the flat); at ten they came back, and Roman stayed until midnight. So he was beside
// Zimin at 21:00, when Vadim taped Polina at the dacha (the radio's time signal behind her voice, "twenty-one hours",
// though she says it is Wednesday morning; "I thought you had sent me"; the cassette's clicks and hiss; a train horn
// and a stove), and at 22:10, when Vadim rang from the halt. On Wednesday Vadim left her locked in, took the 07:05
// from Lugovaya (arr. Savyolovsky 07:52) and rang from the station forecourt at 08:03 (the trace; the announcer for
// the Dmitrov train), played the tape and spoke live; the call lasted 52 seconds. At 08:06 he rang Roman, who was
// downstairs with the car. Roman had cleared his list of dialled numbers, but not the calls he received. The caller
// knew the booths' takings sleep in Zimin's safe on Tuesday nights: Zimin, his bookkeeper, Roman and, until December,
// Dyomin knew. The photograph behind the sun visor shows Roman and "Vadik" by a dacha, the Lugovaya name board behind.
// Why: Roman wanted the money; Vadim's dacha was the one place nobody would look.
// False trails: Yakov Dyomin, the manager Zimin sacked for skimming, knew of the safe, swore he would pay and lives in
// Lyublino, but he was in the Lyublino cells from Monday night until seven on Wednesday, through the pager message,
// the taping and the first call. Artyom Pankov, the boyfriend Polina's mother blames, is at a ski camp in Kirovsk.
// Polina did not run: her passport, savings and warm clothes are at home. Raisa Gromova, the bookkeeper, knew of the
// safe but has been in Tula since Sunday. The family dacha at Zhukovka is locked and cold. The call came from
// Savyolovsky station, but the caller came in by train from Lugovaya; Polina's voice was not live but a tape made
// eleven hours before the call, not that morning.

/// <summary>Case 4 of Moscow: a girl of fifteen held for ransom, and a deadline that will not wait.</summary>
public sealed class NoTimeToLose : Case<NoTimeToLose>, ICaseSetUp
{
    public static void SetUp() => Fix(
        difficulty: "HARD",
        intro: "A girl of fifteen is held for three hundred thousand dollars. The money is due at six tonight.",
        hints:
        [
            "Polina walked off as if she knew where she was going. Whose word would she obey without a second thought?",
            "Set the numbers in Sigma-Pager's log beside the exchange's list, then the car park ticket beside the plate of the Mercedes.",
            "Listen to the radio behind Polina's voice, not to what she says. At that hour, where was the driver?",
            "The driver could not have made either call. Who rang him two minutes after the call of 08:03 ended?",
            "The caller rang from Savyolovsky station eleven minutes after the 07:05 from Lugovaya came in. Whose dacha is in the photograph?",
        ],
        Question("Who made the calls and is keeping Polina?",
            "Roman: the family driver", "Dyomin: the sacked manager", Right("Vadim: the driver's cousin"),
            "Artyom: Polina's boyfriend"),
        Question("Where is she being held?",
            "A flat by Savyolovsky station", Right("A dacha by the line at Lugovaya"), "The family dacha at Zhukovka",
            "A lock-up garage in Lyublino"),
        Question("Who in the household was in on it?",
            Right("Roman Tikhonov: the driver"), "Raisa Gromova: the bookkeeper", "Tamara Zimina: the mother",
            "Nobody: it was all done outside"),
        Question("What was the call of 08:03 really?",
            "Polina live from the station", "Polina live from where she is held",
            "A tape of Polina made that morning", Right("A tape of Polina made the night before")));

    protected override void Write()
    {
        var zimin = Talk("Gleb Zimin, the father");
        zimin.Ask("Tell me everything from the start.", """
            *Kutuzovsky Prospekt, Wednesday 21 January 2004, a quarter to ten in the morning. Every lamp in the flat burns. Gleb Zimin has not slept.*
            Zimin: My daughter Polina is fifteen. She did not come home from music school last night. At ten past ten a man rang: three hundred thousand dollars by six this evening.
            Zimin: At three minutes past eight this morning he rang again and let me hear her. Your sergeant has been on my telephone since midnight.
            """);
        zimin.Ask("How does Polina get home from music school?", """
            Zimin: Roman Tikhonov, my driver, fetches her at five on Tuesdays and Thursdays. The school is on Novoslobodskaya Street. She has no mobile; I will not have one in the pocket of a girl of fifteen.
            Zimin: Yesterday he rang my mobile at five past five: a flat tyre on the Garden Ring, by Sukharevskaya, he would be half an hour late. He got there at twenty to six, and she was gone.
            """);
        zimin.Ask("Did anyone see her leave?", """
            Zimin: The watchwoman at the door. Polina waited on the steps under the lamp. At about ten past five she looked down at her belt, read something there, and walked off quickly towards the metro.
            Zimin: She did not look frightened. The woman says she looked like a girl who knew where she was going.
            """);
        zimin.Deduce(
            blank: "What Polina read at her belt was a message on her _____ (a device).",
            accepts: Accept.Words("pager", "pagers", "beeper", "bleeper"),
            hint: "She had no mobile telephone. In 2004, what else at a girl's belt could her family reach?",
            then: "Who could have sent it to her?",
            answer: """
                Zimin: Anyone who rings Sigma-Pager and gives her number. The girl at the desk types what you tell her, and it shows a minute later.
                Zimin: The company faxed the log of her messages this morning. They record the number of every caller; they told your sergeant hardly anyone knows.
                """);
        zimin.Ask("What did the man say last night?", """
            Zimin: Three hundred thousand dollars in a sports bag by six this evening; where to bring it, on my pager at five. No police.
            Zimin: Then he laughed and said: "Tuesday's takings will make a good start, Gleb Andreyevich." On Tuesday nights the money from the booths sleeps in my safe; the bank collects on Wednesday.
            """);
        zimin.Ask("Who knows about the Tuesday takings?", """
            Zimin: Raisa Gromova, my bookkeeper, who counts them; Roman, who carries the bags up from the car; and I. Dyomin knew too, until December.
            Zimin: From six Roman drove me round Polina's friends while my wife stayed by the telephone. At nine we were at the Larins' on Begovaya. We got back at ten, and he was in this room when the man rang. At eight this morning he was downstairs with the car.
            """);
        zimin.Ask("Who would want to hurt you?", """
            Zimin: Yakov Dyomin, the manager I sacked in December for skimming; he lives in Lyublino and swore I would pay.
            Zimin: My wife, Tamara, is sure our daughter has run off with Artyom Pankov, a student she cannot stand. Tamara drove to our dacha at Zhukovka at dawn to look. She rang at nine: the house is locked and cold.
            """);

        var flat = Search("The telephone table in the Zimin flat", after: zimin);
        flat.Examine("The cassette of this morning's call", """
            Sergeant Kuznetsov taped the call on the department's machine and typed out every word, with every sound he could make out.
            """,
            plays: Document(
                Page("Wednesday 21 January, 08:03", """
                    *Zimin lifts the receiver. A click; then a steady hiss.*
                    Polina: Papa, it's me. It's Wednesday morning, and I'm all right. It's warm here, there's a stove, and he gives me tea.
                    Polina: I thought you had sent me, Papa. Please do what he says.
                    *Behind her voice, faintly, a radio: six short pips, then a woman: "Moscow time: twenty-one hours."*
                    *Close by, the long horn of a passing train. A second click, and the hiss stops.*
                    """),
                Page("The same call, continued", """
                    Man: You heard her. Three hundred thousand dollars in a sports bag, by six tonight. At five your pager will tell you where.
                    Man: No police. And do not try to be clever, Gleb Andreyevich.
                    *Behind the man: cars, wind, and a station announcer: "...the train for Dmitrov departs from platform four..."*
                    *The line goes dead. The counter on the machine shows 52 seconds.*
                    """)));
        flat.Examine("The telephone company's trace", """
            A fax from the city telephone exchange, 08:40: the call of 08:03, 52 seconds long, came from the public telephone on the forecourt of Savyolovsky station. The call of 22:10 was not traced: no order was in place yet.
            Below, the numbers the exchange was asked to watch: "Flat, 243-17-60. Zimin G. A., 8-916-520-41-19. Zimina T. V., 8-903-771-05-62. Gromova R. S., 8-903-118-64-27. Tikhonov R. M., 8-916-714-33-08."
            """);
        flat.Examine("Sigma-Pager's log of Polina's messages", """
            "20.01.04 17:07, caller 8-916-714-33-08: Polina, the car has broken down. Take the metro to Savyolovskaya, I will wait for you at the station. Roman."
            "20.01.04 19:30, caller 243-17-60: Polina, where are you? Ring home at once. Mama."
            """);
        flat.Examine("Polina's room", """
            Her school bag and her violin went with her. Her passport, her savings tin with 4,200 roubles in it and her warm clothes are all here.
            On the desk, a postcard from Artyom, postmarked Kirovsk, 17 January: "Ski camp with the institute until the 25th. Miss you."
            """);
        flat.Examine("Sergeant Kuznetsov's notes", """
            *In the sergeant's careful hand:*
            Dyomin, Ya. M., Lyublino: in the Lyublino station cells from Monday night for a drunken fight, released at 07:00 today.
            Gromova, R. S., bookkeeper: at her daughter's in Tula since Sunday; her daughter confirms.
            Pankov, A., student: the ski camp at Kirovsk confirms he was on the slopes all Tuesday and again this morning.
            """);

        var car = Search("The Mercedes in the courtyard", after: zimin);
        car.Examine("The tyres and the boot", """
            The car, plate A 417 KM 77, is streaked with salt. All four tyres hold their pressure; the rear left, the one Roman says went flat, has no nail, no patch, no scuff on the rim. In the boot, the spare still wears its factory labels, and the jack has never been out of its clips.
            """);
        car.Examine("The door pocket", """
            Sweet wrappers, a scraper, and, crumpled small at the bottom as if meant for the bin, a car park ticket in the attendant's hand: "Savyolovsky station car park. Mercedes, A 417 KM 77. 20.01, in 17:16, out 17:33. 30 roubles."
            """);
        car.Examine("The glove box", """
            A suburban timetable for the Savyolovsky line, winter 2003 to 2004, soft with use. Among the evening trains: "Savyolovsky station 17:52, Lobnya 18:31, Lugovaya 18:41, Dmitrov 19:16."
            Among the morning trains: "Dmitrov 06:30, Lugovaya 07:05, Lobnya 07:15, Savyolovsky station 07:52."
            """);
        car.Examine("Roman's mobile on its charger", """
            A grey Siemens, left charging on the dashboard. The list of numbers dialled is empty: cleared.
            Calls received: "20.01 18:50 Vadik, 1 minute. 21.01 08:06 Vadik, 40 seconds."
            """);
        var visor = car.Examine("A photograph behind the sun visor", """
            Roman and a heavier man in a fur hat, grinning, with an ice drill, by the fence of a wooden dacha. Behind them, the railway embankment, the wires and the end of a low platform with its name board: "Lugovaya". On the back, in biro: "Me and Vadik, 2 January 2004."
            """);

        var roman = Talk("Roman Tikhonov, the driver", after: [flat, visor]);
        roman.Ask("Tell me about yesterday afternoon.", """
            Roman: I left the office at half past four to fetch Polina at five. On the Garden Ring, by Sukharevskaya, the rear left tyre went.
            Roman: I rang the boss at five past five, changed the wheel in the snow and got to the school at twenty to six. She was gone. I have been sick about it all night.
            """);
        roman.Ask("Your tyres are sound, and the spare has never been used.", """
            Roman: Then it was the valve. I pumped it up with the foot pump; I did not need the spare.
            *He rubs his hands together, though the courtyard is not that cold.*
            """);
        roman.Ask("What is this ticket from your door pocket?", """
            *Roman looks at the ticket for a long time.*
            Roman: The station car park. I stopped there for cigarettes before the tyre went. That is all. I did not see her.
            """);
        roman.Ask("Did you send Polina a message at seven minutes past five?", """
            Roman: No. Anybody can ring the pager people and say "Roman". Half of Moscow is called Roman.
            """);
        roman.Deduce(
            blank: "The number that sent the message of 17:07 is the mobile of _____ (a name).",
            accepts: Accept.Words("Roman", "Tikhonov", "driver", "chauffeur", "you", "yours"),
            hint: "The pager company wrote down the caller's number. Find it again among the numbers the exchange was asked to watch.",
            then: "Then explain the number in Sigma-Pager's log.",
            answer: """
                *Roman is quiet for a long moment.*
                Roman: All right, I sent it. The tyre went by the station, not on the Ring, so I told her to come to me there. She never came out of the metro. I waited until half past and drove to the school.
                Roman: I lied to the boss because I knew he would blame me.
                """);
        roman.Deduce(
            blank: "The radio behind Polina's voice spoke about _____ hours before the call of 08:03 (whole hours).",
            accepts: Accept.Range(11, 11),
            hint: "Her words were chosen for her. The pips and the voice on the radio were not.",
            then: "Where were you yesterday evening, hour by hour?",
            answer: """
                Roman: With the boss, driving round her friends from six. At nine we were at the Larins' on Begovaya; at ten we were back in the flat, and I stayed until midnight. Ask him. Whoever has her, it is not me.
                *He says it too quickly, like a man who has said it to himself many times.*
                """);
        roman.Ask("Who is Vadik, and whose dacha is that?", """
            Roman: My cousin, Vadim; the family calls him Vadik. It is his dacha; I go fishing there. He has nothing to do with any of this. I want a lawyer.
            *Sergeant Kuznetsov looks at his watch.*
            Sergeant Kuznetsov: Twenty past eleven. Six hours and forty minutes until the money is due.
            """);
    }
}
